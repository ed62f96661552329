-- The monsters of the meadow: they idle where they stand, flinch when struck, vanish in a puff when beaten and come
-- back a little later.

local Monsters = {}

local HEALTH, RETURN_AFTER = 3, 6
local KINDS = { "slime", "mushroom" }

local all = {}

local function place(monster)
  local transform = monster.object.Transform
  transform.Position = monster.home
  transform.LocalEulerAngles = { x = 0, y = math.random(0, 359), z = 0 }
end

--- Puts a monster of each kind on every spawn point of its name.
function Monsters.Spawn(spawns)
  for _, kind in ipairs(KINDS) do
    AssetUtil.LoadAssetBundle(kind, GlobalCallback.Once(function()
      local template = AssetUtil.ResourceLoad(kind)
      for _, spawn in ipairs(spawns.Children) do
        if spawn.SceneObject.Name == kind then
          local object = template:Clone(spawn)
          local monster = { object = object, home = spawn.Position, health = HEALTH }
          monster.player = object:GetComponent("ClipPlayer")
          place(monster)
          all[#all + 1] = monster
        end
      end
    end), 0)
  end
end

local function distance(a, b)
  return math.sqrt((a.x - b.x) ^ 2 + (a.z - b.z) ^ 2)
end

local function beaten(monster)
  Util.SpawnEffectTransformEx("effects/puff", 0, nil, monster.home.x, monster.home.y, monster.home.z, 0, 0, 0, 1, 0)
  monster.object:SetActive(false)
  Routine.Start(function()
    Wait.Seconds(RETURN_AFTER)
    monster.health = HEALTH
    place(monster)
    monster.object:SetActive(true)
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

--- Strikes every monster within `radius` of a point, for so much damage; returns how many were struck.
function Monsters.Strike(point, radius, damage)
  local struck = 0
  for _, monster in ipairs(all) do
    if monster.object.ActiveSelf and distance(monster.object.Transform.Position, point) <= radius then
      struck = struck + 1
      monster.health = monster.health - damage
      if monster.health <= 0 then
        beaten(monster)
      else
        monster.player:Play("hit")
        monster.player:CrossFadeQueued("idle", 0.2)
      end
    end
  end
  return struck
end

return Monsters
