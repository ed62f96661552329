-- run: --size 640x360
local panel = include("_panel.lua")

--- A finger that a failed test leaves down would turn the next test's touch into a move.
local function lift()
  finally(function()
    Driver.TouchUp(0, 0, 0)
  end)
end

local function axes(control)
  local function value(axis)
    return Driver.Inspect(Driver.Inspect(control, axis), "value")
  end
  return { value("axisX"), value("axisY") }
end

test("a disc's radius is half its larger side in whole pixels", function()
  local root = panel.build()
  local stick = root:Find("MoveStick"):GetComponent("MoveJoystick")
  local radii = { Driver.Inspect(stick, "joystickBackgroundRadius"), Driver.Inspect(stick, "joystickRadius") }
  expect.equal(radii, { 100, 30 })
end)

test("the aiming joystick's axes grow with the knob's offset up to its rim", function()
  lift()
  local root = panel.build()
  local button = root:Find("skill_2")
  local hero = build { name = "Hero" }
  Util.UpdateUiSkillData("meteor", 11, 6, 8, 2, 0, "skill_2")
  Util.UpdateControllerData(hero.SceneObject)
  spy.on("Battle.GetSkillState", function()
    return 0
  end)
  local uses = spy.on("Battle.UseSkill")
  local aim = root:Find("SkillJoystick"):GetComponent("TouchJoystick")
  player.press(panel.at(button))
  player.slide(panel.at(button), panel.at(button, 20, 0), 1)
  player.slide(panel.at(button, 20, 0), panel.at(button, 7.3125, 0), 1)
  expect.near(axes(aim), { 0.5, 0 }, 1e-3)
  player.slide(panel.at(button, 7.3125, 0), panel.at(button, 0, 100), 1)
  expect.near(axes(aim), { 0, 1 }, 1e-3)
  player.release(panel.at(button, 0, 100))
  expect.near(axes(aim), { 0, 0 })
  expect.equal(uses, {}, "without a cancel object, a release beyond the widened rim cancels")
end)

test("a touch pad reports drag speed per update, from where the finger landed, and rests at zero", function()
  lift()
  local pad = build({ name = "Pad", components = { TouchPad = {} } }):GetComponent("TouchPad")
  panel.rig.build()
  Driver.TouchDown(0, 300, 200)
  wait.frames(1)
  expect.near(axes(pad), { 0, 0 }, 1e-6)
  Driver.TouchMove(0, 330, 200)
  wait.frames(1)
  expect.near(axes(pad), { 0.6, 0 }, 1e-4)
  wait.frames(2)
  expect.near(axes(pad), { 0, 0 }, 1e-6)
  player.release({ 330, 200 })
end)

test("the fly joystick raises while pushed up, keeps height on release, and does nothing sideways", function()
  lift()
  local _, _, button = panel.rig.build()
  local ups, downs, keeps = spy.on("Battle.ControllerFlyUp"), spy.on("Battle.ControllerFlyDown"),
    spy.on("Battle.ControllerFlyKeep")
  local fly = build({
    name = "Fly", layer = "UI", position = { 0, 0, 0 },
    components = {
      UISprite = { width = 200, height = 200, clickable = true },
      MoveJoyStickOnFly = { joystickImage = "Knob", joystickBackgroundImage = "." },
    },
    children = { { name = "Knob", layer = "UI", components = { UISprite = { width = 60, height = 60 } } } },
  }, button.Parent)
  wait.frames(2)
  local before = #keeps
  player.press(panel.at(fly))
  player.slide(panel.at(fly), panel.at(fly, 0, 50), 3)
  expect.equal({ #ups, #downs }, { 3, 0 })
  player.slide(panel.at(fly, 0, 50), panel.at(fly, 50, 0), 2)
  expect.equal(#ups, 4, "only while it leans upwards")
  player.release(panel.at(fly, 50, 0))
  expect.equal(#keeps, before + 1)
end)

--- A movement joystick of its own under the interface: a background disc 200 wide and a knob 60 wide.
--- With a follow box, a zone that covers nearly the whole screen, and a wider area that takes touches.
local function stick(settings, parent, boxed)
  local area = boxed and { width = 400, height = 300 } or { width = 200, height = 200 }
  area.clickable = true
  local components = { UISprite = area, MoveJoystick = settings }
  settings.joystickImage, settings.joystickBackgroundImage = "Knob", "Back"
  local children = {
    { name = "Back", layer = "UI", components = { UISprite = { width = 200, height = 200 } } },
    { name = "Knob", layer = "UI", components = { UISprite = { width = 60, height = 60 } } },
  }
  if boxed then
    settings.minBoxCollider = "Zone"
    local box = { BoxCollider = { enabled = false, size = { 600, 320, 1 } } }
    table.insert(children, { name = "Zone", layer = "UI", position = { 100, 0, 0 }, components = box })
  end
  local made = build({
    name = "Stick",
    layer = "UI",
    position = { -100, 0, 0 },
    components = components,
    children = children,
  }, parent)
  wait.frames(2)
  return made
end

local function offset(made, name)
  local at, centre = Driver.ScreenPoint(made:Find(name)), Driver.ScreenPoint(made)
  return at.x - centre.x, at.y - centre.y
end

test("a static joystick with a smooth return glides its knob home over several frames", function()
  lift()
  local _, _, button = panel.rig.build()
  local made = stick({ smoothReturn = true }, button.Parent)
  player.press(made)
  player.slide(made, panel.at(made, 150, 0), 2)
  expect.near(offset(made, "Knob"), 70, 0.01, "held on the rim")

  player.release(panel.at(made, 150, 0))
  local first = offset(made, "Knob")
  expect.truthy(first > 0 and first < 70, "one frame after the release it is on its way")
  wait.till(function()
    return offset(made, "Knob") == 0
  end, "the knob at the centre")
  wait.frames(2)
  expect.equal({ offset(made, "Knob") }, { 0, 0 }, "it rests there")

  player.press(made)
  player.slide(made, panel.at(made, 150, 0), 2)
  made.SceneObject:SetActive(false)
  expect.equal({ offset(made, "Knob") }, { 0, 0 }, "switched off in a hold, it goes home at once")
end)

test("a dynamic joystick comes to the touch inside its box, and its background follows the finger", function()
  lift()
  local _, _, button = panel.rig.build()
  for _, follows in ipairs({ true, false }) do
    local made = stick({ isStatic = false, isMoveBackground = follows, followSpeed = 10 }, button.Parent, true)
    local touch = panel.at(made, 150, 20)
    player.press(touch)
    local back = Driver.ScreenPoint(made:Find("Back"))
    expect.vector({ x = back.x, y = back.y, z = 0 }, { touch[1], touch[2], 0 }, 0.01, "the disc jumps to the touch")

    player.slide(touch, { touch[1] + 200, touch[2] }, 1)
    local moved = Driver.ScreenPoint(made:Find("Back")).x - back.x
    expect.near(moved, follows and 10 or 0, 0.01, follows and "a step towards the finger" or "it stays put")

    player.release({ touch[1] + 200, touch[2] })
    expect.equal({ offset(made, "Back") }, { 0, 0 }, "back where it was authored")
    made.SceneObject:DestroyNow()
  end
end)
