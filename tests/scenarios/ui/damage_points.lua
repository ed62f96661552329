-- run: --size 1200x800
local stage = include("_stage.lua")

test("a damage number's point, worked by hand: 100 off the interface camera's point, in units of its root", function()
  -- On 800 rows a root of one pixel a unit is scaled 2 / 800 = 0.0025; moved to (100, 100), so is its camera.
  local camera = stage.show({}).Parent
  camera.Parent.Position = { x = 100, y = 100, z = 0 }
  local game = Driver.Build([[{ "name": "Game", "position": [0, 0, -10],
    "components": { "Camera": { "orthographic": true, "orthographicSize": 4 }, "CameraController": {} } }]])
  finally(function()
    game:DestroyNow()
  end)
  wait.frames(1)
  expect.vector(camera.Parent.LocalScale, { 0.0025, 0.0025, 0.0025 }, 1e-7)

  -- The game camera shows 100 pixels a unit, so (2, -2) lies at (800, 200), 200 pixels right of and below the middle;
  -- the interface camera sees that at (100 + 200 × 0.0025, 100 - 200 × 0.0025) = (100.5, 99.5).
  expect.vector(UIUtil.GetWorldToUIPoint_Damage({ x = 2, y = -2, z = 0 }, nil), { 200, -200, 0 }, 1e-3)

  camera:GetComponent("UICamera").Enabled = false
  local screen = UIUtil.GetWorldToUIPoint_Damage({ x = 2, y = -2, z = 5 }, nil)
  expect.vector(screen, { 800, 200, 0 }, 1e-3, "no event camera")
end)
