-- What the touch controls call: the framework's battle panel reports the stick, the buttons and the aimed skill to
-- these global functions by name.

local Hero = require("Game/Hero")
local Hud = require("Game/Hud")
local Monsters = require("Game/Monsters")

Battle = {}

local BURST = { id = 2, button = "skill_2", reach = 9, radius = 3, cooldown = 3, damage = 2 }
local SELECT_AREA = 6
local STRIKE_REACH, STRIKE_DAMAGE = 2.4, 1
local ready = 0

local function sound(name)
  AudioManagerController.Instance:PlaySound(2, "sounds/" .. name, true, false)
end

--- Gives the skill button its skill; call it once the panel is up.
function Battle.Setup()
  Util.UpdateUiSkillData("burst", BURST.id, SELECT_AREA, BURST.reach, BURST.radius, 0, BURST.button)
  Util.UpdateControllerData(Hero.owner)
end

function Battle.ControllerMovePos(x, y)
  Hero.Steer(x, y)
end

function Battle.MoveJoystickDown() end

function Battle.MoveJoystickUp()
  Hero.Steer(0, 0)
end

--- The attack button: a slash at whatever stands just ahead.
function Battle.NormalAttack(down)
  if not down or not Hero.owner then
    return
  end
  Hero.Act("attack")
  sound("swing")
  local transform = Hero.owner.Transform
  local at, ahead = transform.Position, transform.Forward
  local point = { x = at.x + ahead.x * 1.2, y = at.y, z = at.z + ahead.z * 1.2 }
  if Monsters.Strike(point, STRIKE_REACH, STRIKE_DAMAGE) > 0 then
    sound("hit")
  end
end

--- 0 when the skill may be cast, else the seconds it still needs.
function Battle.GetSkillState()
  return math.max(0, ready - Time.Now)
end

function Battle.SkillDown() end

--- Casts the skill at the aimed place: the hero swings, the burst rises from the ground and strikes what is near.
function Battle.UseSkill(_, x, y, z)
  if Time.Now < ready then
    return
  end
  ready = Time.Now + BURST.cooldown
  local point = { x = x, y = Util.GetHeight(x, z) or y, z = z }
  Hero.Face(point)
  Hero.Act("attack")
  Hud.Cooldown(BURST.cooldown)
  Routine.Start(function()
    Wait.Seconds(0.25)
    sound("cast")
    Util.SpawnEffectTransformEx("effects/burst", 0, nil, point.x, point.y, point.z, 0, 0, 0, 1, 0)
    Monsters.Strike(point, BURST.radius, BURST.damage)
  end)
end

function Battle.SetSkillExplainState(show)
  Hud.Explain(show and "Starburst: hold, aim and let go to strike everything in the ring." or nil)
end

--- A right click on the ground, for players with a mouse.
function Battle.InputtMouseGround(x, y, z)
  Hero.WalkTo({ x = x, y = y, z = z })
end

return Battle
