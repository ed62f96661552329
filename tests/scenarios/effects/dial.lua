-- run: --size 320x240
-- The dial sits in the middle of the screen; a finger 60 pixels from its centre points at an angle counterclockwise
-- from straight up.

local stage = include("_stage.lua")

local function dial(sectors, callback, first)
  local ui = stage.interface()
  local made = build({
    name = "Dial",
    layer = "UI",
    components = {
      UIWidget = { width = 200, height = 200, clickable = true },
      TalismanTouch = { _spltNum = sectors },
    },
  }, ui:Find("Camera"))
  UIUtil.SetTalismanTouch(made, callback or 0, first or 1)
  wait.frames(1)
  return made
end

local function at(degrees)
  local radians = math.rad(degrees)
  return 160 - 60 * math.sin(radians), 120 + 60 * math.cos(radians)
end

--- Presses the dial, turns the finger to an angle and lifts it there.
local function turn(degrees)
  Driver.TouchDown(0, at(0))
  wait.frames(1)
  Driver.TouchMove(0, at(degrees))
  wait.frames(1)
  Driver.TouchUp(0, at(degrees))
  wait.frames(1)
end

local function angle(made)
  local z = made.LocalEulerAngles.z
  return z > 180 and z - 360 or z
end

test("a release snaps the dial to the sector under the finger and reports its value", function()
  local id, calls = spy.callback()
  local made = dial(5, id)
  expect.near(angle(made), 0, 0.01, "value 1 shows first, straight up")
  turn(10)
  expect.near(angle(made), 0, 0.01)
  turn(-40)
  expect.near(angle(made), -72, 0.01)
  turn(150)
  expect.near(angle(made), 144, 0.01)
  expect.equal(calls, { { 1 }, { 5 }, { 3 } })
end)

test("a value without a sector turns the dial to the first", function()
  local made = dial(5)
  UIUtil.SetTalismanIdx(made, 9)
  expect.near(angle(made), -144, 0.01)
end)

test("a three-sector dial has sectors 120 wide, and values past its sectors count as absent", function()
  local id, calls = spy.callback()
  local made = dial(3, id)
  UIUtil.SetTalismanIdx(made, 5)
  expect.near(angle(made), 0, 0.01)
  UIUtil.SetTalismanIdx(made, 2)
  expect.near(angle(made), -120, 0.01, "the first sector")
  turn(100)
  expect.near(angle(made), 120, 0.01)
  expect.equal(calls, { { 1 } })
end)

test("the dial's operations name what they miss", function()
  local plain = build { name = "Plain" }
  UIUtil.SetTalismanTouch(nil, 0, 1)
  UIUtil.SetTalismanTouch(plain, 0, 1)
  UIUtil.SetTalismanIdx(nil, 1)
  UIUtil.SetTalismanIdx(plain, 1)
  expect.errors(
    "SetTalismanTouch - bad trans",
    "TalismanTouch - No such script - Plain",
    "SetTalismanIdx - bad trans",
    "SetTalismanIdx - No such script - Plain"
  )
end)
