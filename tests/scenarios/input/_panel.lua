-- A battle panel under the interface of the camera rig: a movement joystick, an attack button, a skill button with a
-- cancel object above it, the skill-aiming joystick and the battle controls that they are bound to.
local panel = {}

panel.rig = include("../input/_rig.lua")

local function calls(...)
  local bound = {}
  for _, method in ipairs { ... } do
    table.insert(bound, { target = "/Controls", method = method })
  end
  return bound
end

--- A square sprite; one with components of its own takes touches.
local function sprite(name, size, x, y, extra)
  local components = { UISprite = { width = size, height = size, clickable = extra ~= nil } }
  for key, value in pairs(extra or {}) do
    components[key] = value
  end
  return { name = name, layer = "UI", position = { x or 0, y or 0, 0 }, components = components }
end

--- Builds the panel for the current test; returns its root, the battle controls and the camera controller. With
--- `withFly`, a flight joystick "FlyStick" stands at the top left.
function panel.build(withFly)
  local camera, _, button = panel.rig.build()
  local move = sprite("MoveStick", 200, -200, -60, {
    MoveJoystick = {
      joystickImage = "Knob",
      joystickBackgroundImage = "Back",
      upKey = "Up",
      downKey = "Down",
      leftKey = "Left",
      rightKey = "Right",
      downEvent = calls("MoveJoystickDown"),
      moveEvent = calls("MoveJoystickMove"),
      upEvent = calls("MoveJoystickUp"),
    },
  })
  move.children = { sprite("Back", 200), sprite("Knob", 60) }

  local skill = sprite("skill_2", 100, 200, -100, {
    TouchButton = {
      myName = "skill_2",
      cancelBtn = "Cancel",
      swipeOut = true,
      downEvent = calls("SkillBtnDown"),
      moveEvent = calls("SkillBtnMove"),
      upEvent = calls("SkillBtnUp"),
    },
  })
  skill.children = { sprite("Cancel", 80, 0, 200) }

  local aim = sprite("SkillJoystick", 40, 0, 0, {
    TouchJoystick = { myName = "SkillJoystick", joystickImage = "Knob", joystickBackgroundImage = "Back" },
  })
  aim.children = { sprite("Back", 120), sprite("Knob", 40) }

  local attack = sprite("AttackBtn", 100, 200, 60, {
    TouchButton = { myName = "AttackBtn", downEvent = calls("AttackBtnDown"), upEvent = calls("AttackBtnUp") },
  })

  local children = {
    move,
    skill,
    aim,
    attack,
    { name = "Controls", components = { GameTouchControls = { moveJoystick = "../MoveStick" } } },
  }
  if withFly then
    local fly = sprite("FlyStick", 200, -200, 100, {
      MoveJoystick = {
        joystickImage = "Knob",
        joystickBackgroundImage = "Back",
        downEvent = calls("FlyJoystickDown"),
        moveEvent = calls("FlyJoystickMove"),
        upEvent = calls("FlyJoystickUp"),
      },
    })
    fly.children = { sprite("Back", 200), sprite("Knob", 60) }
    table.insert(children, fly)
  end
  local root = build({
    name = "Panel",
    layer = "UI",
    components = { TouchControlRegistry = {} },
    children = children,
  }, button.Parent)
  -- The first press of a game counts as the second of a double press until half a second has gone.
  wait.till(function()
    return Time.Now > 0.5
  end)
  wait.frames(2)
  return root, root:Find("Controls"):GetComponent("GameTouchControls"), camera
end

--- The screen point at an offset in pixels from an object of the panel.
function panel.at(trans, x, y)
  local point = Driver.ScreenPoint(trans)
  return { point.x + (x or 0), point.y + (y or 0) }
end

return panel
