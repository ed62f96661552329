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

test("keys pressed while a text field has the keyboard type into it, and neither steer nor play", function()
  local root = panel.build()
  local field = build({
    name = "Field",
    layer = "UI",
    position = { 0, 150, 0 },
    components = { UIWidget = { width = 200, height = 40 }, UIInput = {} },
    children = { { name = "Label", components = { UILabel = { width = 180, height = 24 } } } },
  }, root.Parent)
  local moves = spy.on("Battle.ControllerMovePos")
  local keys = spy.on("Battle.InputKeyState")
  Util.AddKeyCode(Key.F)

  Driver.Key(Key.Up, true)
  wait.frames(2)
  expect.equal(moves[#moves], { 0, 0.5 }, "a held key steers")
  player.tap(field)
  wait.frames(2)
  expect.equal(moves[#moves], { 0, 0 }, "and the hero stands once the field has the keyboard")
  local stood = #moves
  Driver.Key(Key.Up, false)
  player.key(Key.Right)
  player.key(Key.F)
  expect.equal({ #moves, keys }, { stood, { { Key.F, false } } }, "only a release reaches the scripts")

  UICamera.Selected = nil
  wait.frames(1)
  player.key(Key.F)
  Driver.Key(Key.Right, true)
  wait.frames(2)
  expect.equal({ moves[#moves], keys[2] }, { { 0.5, 0 }, { Key.F, true } }, "keys play again once it lets go")
  Driver.Key(Key.Right, false)
  wait.frames(2)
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

test("keys asked for in battle are reported once a press and once a release", function()
  local keys = spy.on("Battle.InputKeyState")
  Util.AddKeyCode(Key.Tab)
  panel.build()
  Util.AddKeyCode(Key.Space)
  Util.AddKeyCode(Key.Space)
  for _, key in ipairs({ Key.Space, Key.Tab }) do
    Driver.Key(key, true)
    wait.frames(2)
    Driver.Key(key, false)
    wait.frames(2)
  end
  expect.equal(keys, { { Key.Space, true }, { Key.Space, false } }, "outside a battle no key is taken")
end)
