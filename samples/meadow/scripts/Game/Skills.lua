-- The hero's moves, played by the skill emitter on its model: each is a clip with actions at fractions of it, which
-- the emitter calls back (through TypeClass.OnAction) as the clip passes them. The slash strikes what stands just
-- ahead; the bolt is a pooled projectile that strikes every monster it flies through and bursts where it lands.

local Hero = require("Game/Hero")
local Monsters = require("Game/Monsters")

local Skills = {}

local NOW, ONCE = 2, 1
local SLASH = { ahead = 1.2, reach = 2.4 }
local BOLT = { url = "effects/bolt", speed = 18, height = 1.1 }

-- A one-shot sound plays on a spare source of the hero; the manager keeps its clip, so it loads only once.
local function sound(name)
  AudioManagerController.Instance:PlayActionSound(Hero.owner.Transform, "sounds/" .. name, true, false)
end

local function emitter()
  return Hero.model:GetComponent("AvatarSkillEmitter")
end

local function play(skill)
  Hero.Act(skill.anim)
  emitter():PlayAni(skill, NOW, ONCE, 0, 1, true)
end

local function strikeAhead()
  local transform = Hero.owner.Transform
  local at, ahead = transform.Position, transform.Forward
  local point = { x = at.x + ahead.x * SLASH.ahead, y = at.y, z = at.z + ahead.z * SLASH.ahead }
  if Monsters.Strike(point, SLASH.reach, "slash") > 0 then
    sound("hit")
  end
end

local slash = {
  anim = "attack",
  actions = {
    { normalizedTime = 0.15, run = function() sound("swing") end },
    { normalizedTime = 0.45, run = strikeAhead },
  },
}

--- A bolt's hit of a character: the framework names it by its id, which is only a monster's when it is one.
local onBoltHit = GlobalCallback.Add(function(_, avatarId)
  local monster = Monsters.ById(avatarId)
  if monster then
    Monsters.Hit(monster, "bolt")
  end
end)

local function land(bolt, target)
  Util.DespawnBulletTransform(bolt)
  Util.SpawnEffectTransformEx("effects/burst", 0, nil, target.x, target.y, target.z, 0, 0, 0, 1, 0)
  sound("hit")
end

--- Sends a bolt from the hero's hand to the target on the ground.
local function launch(target)
  local from = Hero.Position()
  from = { x = from.x, y = from.y + BOLT.height, z = from.z }
  Util.SpawnBulletTransform(BOLT.url, GlobalCallback.Once(function(bolt, missing)
    if missing then
      return
    end
    local line = { x = target.x - from.x, y = target.y - from.y, z = target.z - from.z }
    local length = math.sqrt(line.x ^ 2 + line.y ^ 2 + line.z ^ 2)
    local speed = BOLT.speed / math.max(length, 1e-3)
    bolt.Position = from
    bolt.SceneObject:SetActive(true)
    UIUtil.SetBulletHitCallback(bolt, onBoltHit)
    bolt:GetComponent("RigidBody").Velocity = { x = line.x * speed, y = line.y * speed, z = line.z * speed }
    Routine.Start(function()
      Wait.Seconds(length / BOLT.speed)
      land(bolt, target)
    end)
  end), false)
end

--- The attack button's slash.
function Skills.Slash()
  play(slash)
end

--- The aimed skill: the hero turns to the target and casts a bolt at it.
function Skills.Bolt(target)
  Hero.Face(target)
  play({
    anim = "attack",
    actions = {
      { normalizedTime = 0.1, run = function() sound("cast") end },
      { normalizedTime = 0.35, run = function() launch(target) end },
    },
  })
end

return Skills
