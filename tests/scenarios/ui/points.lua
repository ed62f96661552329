-- run: --draws --size 400x300
local stage = include("_stage.lua")

test("a world point crosses to the UI camera through the viewport, and one behind lands off the view", function()
  local eye = Driver.Build([[{ "name": "Eye", "tag": "MainCamera", "position": [0, 0, -10],
    "components": { "Camera": { "fieldOfView": 60, "nearClip": 0.1, "farClip": 100 } } }]])
  finally(function()
    eye:DestroyNow()
  end)
  local camera = stage.show({}).Parent.SceneObject
  expect.vector(UIUtil.GetWorldToUIPoint({ x = 0, y = 0, z = 0 }, camera), { 0, 0, 0 }, 0.001)
  expect.vector(UIUtil.GetWorldToUIPoint({ x = 0, y = 0, z = -20 }, camera), { -4, -3, 0 }, 0.001)
  expect.vector(UIUtil.GetScreenToWorldPoint({ x = 400, y = 300, z = 0 }, camera), { 4 / 3, 1, 0 }, 0.001)
  expect.raises(UIUtil.GetScreenToWorldPoint, { x = 0, y = 0, z = 0 }, stage.add({}).SceneObject)
  expect.truthy(UIUtil.GetScreenWidth() >= 400)
end)

test("the screen is saved as a JPEG of the frame", function()
  stage.show({
    name = "Red",
    position = { -100, 0, 0 },
    components = {
      UISprite = { atlas = "Kit.atlas.json", spriteName = "white", width = 200, height = 300, color = { 1, 0, 0, 1 } },
    },
  })
  local path = spy.await(function(id)
    UIUtil.CaptureScreenAndSave(id, 1)
  end)
  expect.truthy(path:find("/ScreenShot.jpg$"), path)
  local file = assert(io.open(path, "rb"))
  local head = file:read(3)
  file:close()
  expect.equal({ head:byte(1, 3) }, { 0xFF, 0xD8, 0xFF })

  -- Shown again at its own size over the whole screen, the shot shows the red half where it was.
  local shot = stage.add({ UITexture = { width = 10, height = 10 } }, 0, 0)
  UIUtil.SetWebTextureCached(shot, "file://" .. path, "facade-test/shot.jpg", true)
  wait.till(function()
    return shot:GetComponent("UITexture").Texture ~= nil
  end, "the shot")
  Driver.TakeLog(2)
  os.remove(Util.DataPath .. "facade-test/shot.jpg")
  expect.vector(UIUtil.GetTextureSize(shot), { 400, 300 })
  wait.frames(1)
  expect.colour(player.see({ 50, 150 }), { 1, 0, 0, 1 }, 0.08, "red where the sprite was")
  UIUtil.CaptureScreenAndSave(0, 1)
  wait.frames(2)

  -- A folder in the file's place: the shot cannot be written, and the callback hears no path.
  os.remove(path)
  os.execute(("mkdir '%s'"):format(path))
  finally(function()
    os.execute(("rmdir '%s'"):format(path))
  end)
  expect.equal(spy.await(function(id)
    UIUtil.CaptureScreenAndSave(id, 1)
  end), "")
  expect.logged("error", "The screen was not saved")
end)

test("a damage number's point is the game camera's screen point in the root's units, less 100", function()
  local game = Driver.Build([[{ "name": "Game", "position": [0, 0, -10],
    "components": { "Camera": { "orthographic": true, "orthographicSize": 1.5 }, "CameraController": {} } }]])
  finally(function()
    game:DestroyNow()
  end)
  wait.frames(1)
  -- On the screen at (275, 75); the interface's camera sees that at (0.5, -0.5), under a root scaled 1/150.
  local struck = { x = 0.75, y = -0.75, z = 0 }
  expect.vector(UIUtil.GetWorldToUIPoint_Damage(struck, nil), { (0.5 - 100) * 150, (-0.5 - 100) * 150, 0 }, 0.01)
  expect.raises(UIUtil.GetHeadUIScreenPoint, struck)
end)

