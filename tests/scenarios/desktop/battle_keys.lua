-- run: --size 640x360 --platform desktop
local panel = include("../input/_panel.lua")

test("arrow keys steer at half length on the desktop client, and let go with one stop", function()
  panel.build()
  local moves = spy.on("Battle.ControllerMovePos")
  local downs = spy.on("Battle.MoveJoystickDown")
  for _, case in ipairs {
    { { "Right", "Left" }, { 0.5, 0 } },
    { { "Up", "Down" }, { 0, -0.5 } },
    { { "Right", "Up" }, { 0.5, 0.5 } },
  } do
    local keys, expected = unpack(case)
    for _, key in ipairs(keys) do
      Driver.Key(Key[key], true)
    end
    wait.frames(2)
    expect.equal(moves[#moves], expected, table.concat(keys, " and "))
    for _, key in ipairs(keys) do
      Driver.Key(Key[key], false)
    end
    wait.frames(2)
    expect.equal(moves[#moves], { 0, 0 })
  end
  local stops = 0
  for _, move in ipairs(moves) do
    stops = stops + ((move[1] == 0 and move[2] == 0) and 1 or 0)
  end
  expect.equal({ stops, downs }, { 3, {} }, "one stop each, and keys raise no press")
end)

test("a right click on the ground reports where it hit, on the desktop client", function()
  include("../input/_rig.lua").build()
  local camera = { Camera = { cullingMask = "Default" }, SceneUICamera = {} }
  build { name = "SceneCamera", position = { 0, 5, -10 }, components = camera }
  build { name = "Ground", layer = "Ground", components = { BoxCollider = { size = { 40, 0, 40 } } } }
  local grounds = spy.on("Battle.InputtMouseGround")
  Driver.MouseMove(320, 100)
  Driver.MouseButton(1, true)
  wait.frames(1)
  Driver.MouseButton(1, false)
  wait.frames(1)
  expect.equal(#grounds, 1)
  expect.near(grounds[1][2], 0, 1e-3)
end)

test("a watched key's presses reach the scripts once each, and keys are watched only with a battle panel", function()
  local heard = spy.on("Battle.InputKeyState")
  Util.AddKeyCode(Key.Space)
  Driver.Key(Key.Space, true)
  wait.frames(2)
  expect.equal(heard, {}, "no battle panel, no watching")

  Driver.Key(Key.Space, false)
  panel.build()
  Util.AddKeyCode(Key.Space)
  Util.AddKeyCode(Key.Space)
  Driver.Key(Key.Space, true)
  wait.frames(2)
  Driver.Key(Key.Space, false)
  wait.frames(2)
  expect.equal(heard, { { Key.Space, true }, { Key.Space, false } })
end)
