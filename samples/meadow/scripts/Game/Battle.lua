-- What the touch controls call: the framework's battle panel reports the stick, the buttons and the aimed skill to
-- these global functions by name.

local Flight = require("Game/Flight")
local Hero = require("Game/Hero")
local Hud = require("Game/Hud")
local Skills = require("Game/Skills")

Battle = {}

local BURST = { id = 2, button = "skill_2", reach = 9, radius = 3, cooldown = 3 }
local SELECT_AREA = 6
local FLY_KEY = 102
local ready = 0

--- Gives the skill button its skill; call it once the panel is up.
function Battle.Setup()
  Util.UpdateUiSkillData("burst", BURST.id, SELECT_AREA, BURST.reach, BURST.radius, 0, BURST.button)
  Util.UpdateControllerData(Hero.owner)
  Util.AddKeyCode(FLY_KEY)
  Flight.Setup()
end

--- The keys that the desktop reports: F takes the hero over the wall.
function Battle.InputKeyState(key, down)
  if key == FLY_KEY and down then
    Flight.TakeOff()
  end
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
  if down and Hero.owner then
    Skills.Slash()
  end
end

--- 0 when the skill may be cast, else the seconds it still needs.
function Battle.GetSkillState()
  return math.max(0, ready - Time.Now)
end

function Battle.SkillDown() end

--- Casts the skill at the aimed place: a bolt flies there, striking the monsters on its way, and bursts.
function Battle.UseSkill(_, x, y, z)
  if Time.Now < ready or Hero.flying then
    return
  end
  ready = Time.Now + BURST.cooldown
  Hud.Cooldown(BURST.cooldown)
  Skills.Bolt({ x = x, y = Util.GetHeight(x, z) or y, z = z })
end

function Battle.SetSkillExplainState(show)
  Hud.Explain(show and "Starbolt: hold, aim and let go to strike everything in its way." or nil)
end

--- A right click on the ground, for players with a mouse.
function Battle.InputtMouseGround(x, y, z)
  Hero.WalkTo({ x = x, y = y, z = z })
end

return Battle
