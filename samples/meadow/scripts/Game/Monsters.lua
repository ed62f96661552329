-- The monsters of the meadow. Each is run by a behaviour tree whose tasks are scripts (Game/MonsterTasks): it idles at
-- home, chases the hero that comes near and goes home when the hero gets away. Struck, it flashes, shows the damage
-- over its head and on its plate; beaten, it vanishes in a puff and comes back a little later.

local Combat = require("Game/Combat")
require("Game/MonsterTasks")

local Monsters = {}

local RETURN_AFTER = 6
local FLASH = { r = 1, g = 0.35, b = 0.3, a = 1 }
local PLATE, BRAIN = "plate", "monster_brain"
local NUMBER, CRITICAL_NUMBER = "damage", "damage_critical"
-- The framework places damage numbers on a panel that stands this far off in the interface's world. The interface
-- scales itself to the screen, so the panel is put back there whenever the screen changes its size.
local NUMBERS_AT = { x = 100, y = 100, z = 0 }
local SEGMENTS = 10

local KINDS = {
  slime = { name = "Slime", health = 200, defence = { 20, 10 } },
  mushroom = { name = "Mushroom", health = 260, defence = { 30, 20 } },
}

local all, byId = {}, {}
local lastId = 1000
local side = 1

--- Loads a bundle and hands its asset to `loaded`; with `release` the bundle is given back once that has run.
local function load(bundle, loaded, release)
  AssetUtil.LoadAssetBundle(bundle, GlobalCallback.Once(function()
    loaded(AssetUtil.ResourceLoad(bundle))
  end), release and 1 or 0)
end

local function label(monster, path)
  return monster.plate.Transform:Find("headhp/Titles/" .. path):GetComponent("UILabel")
end

--- The plate's bar: one segment for each tenth of the monster's health.
local function showHealth(monster)
  local full = math.ceil(SEGMENTS * monster.health / monster.kind.health)
  label(monster, "Health").Text = ("[E8553F]%s[-][5A4A40]%s[-]"):format(("●"):rep(full), ("●"):rep(SEGMENTS - full))
  monster.navi:RepositionTitleTable()
end

local function place(monster)
  local transform = monster.object.Transform
  transform.Position = monster.home
  transform.LocalEulerAngles = { x = 0, y = math.random(0, 359), z = 0 }
end

local function wake(monster, brain)
  monster.navi:SetAvatarId(monster.id)
  monster.plate = monster.navi:CreateHeadUI(PLATE, 1)
  label(monster, "Name").Text = monster.kind.name
  showHealth(monster)
  local owner = Util.AddBehaviourTree(monster.object)
  Util.SetBehaviourGraph(owner, brain, monster.id)
  Util.StartBehaviour(owner)
end

local function placeNumbers()
  local panel = World.Find("UIManager/Camera/HudPanel")
  if panel then
    panel.Transform.Position = NUMBERS_AT
  end
end

local numbersFollowScreen = false

--- Puts a monster of each kind on every spawn point of its name, with its plate and its brain.
function Monsters.Spawn(spawns)
  all, byId = {}, {}
  Util.InitGameCallback()
  placeNumbers()
  if not numbersFollowScreen then
    Screen.Resized:Add(placeNumbers)
    numbersFollowScreen = true
  end
  load(NUMBER, function()
    Util.CreatePool("damage", NUMBER, 3, true, 20, "", 30, false)
  end, true)
  load(CRITICAL_NUMBER, function()
    Util.CreatePool("damage", CRITICAL_NUMBER, 2, true, 20, "", 30, false)
  end, true)
  load(PLATE, function()
    load(BRAIN, function(brain)
      local kindsLeft = 0
      for _ in pairs(KINDS) do
        kindsLeft = kindsLeft + 1
      end
      for kindName, kind in pairs(KINDS) do
        load(kindName, function(template)
          for _, spawn in ipairs(spawns.Children) do
            if spawn.SceneObject.Name == kindName then
              lastId = lastId + 1
              local object = template:Clone(spawn)
              local monster = {
                id = lastId,
                kind = kind,
                object = object,
                home = spawn.Position,
                health = kind.health,
                record = Combat.Monster(kind.defence[1], kind.defence[2]),
                navi = object:GetComponent("TarvekNaviAI"),
                player = object:GetComponent("ClipPlayer"),
                flash = object:GetComponent("AvatarColorTween"),
              }
              place(monster)
              all[#all + 1], byId[monster.id] = monster, monster
              wake(monster, brain)
            end
          end
          -- Once every kind stands, each plate and brain is made and the two bundles can go.
          kindsLeft = kindsLeft - 1
          if kindsLeft == 0 then
            AssetUtil.UnloadResource(PLATE, false)
            AssetUtil.UnloadResource(BRAIN, false)
          end
        end, true)
      end
    end)
  end)
end

--- The monster of an id that the framework reports, as a projectile's hit does.
function Monsters.ById(id)
  return byId[id]
end

function Monsters.All()
  return all
end

local function distance(a, b)
  return math.sqrt((a.x - b.x) ^ 2 + (a.z - b.z) ^ 2)
end

local function beaten(monster)
  local at = monster.object.Transform.Position
  Util.SpawnEffectTransformEx("effects/puff", 0, nil, at.x, at.y, at.z, 0, 0, 0, 1, 0)
  monster.navi:StopPathFinding()
  monster.object:SetActive(false)
  Routine.Start(function()
    Wait.Seconds(RETURN_AFTER)
    monster.health = monster.kind.health
    place(monster)
    monster.object:SetActive(true)
    monster.navi:ShowHeadUI(true)
    showHealth(monster)
  end)
end

--- How far the nearest monster that is about stands from a point.
function Monsters.Nearest(point)
  local nearest = math.huge
  for _, monster in ipairs(all) do
    if monster.object.ActiveSelf then
      nearest = math.min(nearest, distance(monster.object.Transform.Position, point))
    end
  end
  return nearest
end

--- The hero's move `move` strikes a monster: the formulas say how hard. Returns the damage and whether it was critical.
function Monsters.Hit(monster, move)
  if not monster.object.ActiveSelf then
    return 0, false
  end
  local amount, critical = Combat.Hit(monster.record, move)
  monster.health = monster.health - amount
  side = -side
  local transform = monster.object.Transform
  Util.AddDamage(transform, transform, (critical and "Crit! -%d" or "-%d"):format(amount), 0,
    critical and CRITICAL_NUMBER or NUMBER, side, -1)
  monster.flash:SetColor(FLASH)
  if monster.health <= 0 then
    beaten(monster)
  else
    showHealth(monster)
    monster.player:Play("hit")
    monster.player:CrossFadeQueued("idle", 0.2)
  end
  return amount, critical
end

--- Strikes every monster within `radius` of a point with the hero's move; returns how many were struck.
function Monsters.Strike(point, radius, move)
  local struck = 0
  for _, monster in ipairs(all) do
    if monster.object.ActiveSelf and distance(monster.object.Transform.Position, point) <= radius then
      struck = struck + 1
      Monsters.Hit(monster, move)
    end
  end
  return struck
end

return Monsters
