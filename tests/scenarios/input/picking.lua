-- run: --size 640x360
local scene = include("_scene.lua")

test("a tap calls the registered object whose position is nearest, not the first collider hit", function()
  scene.camera()
  local far = scene.box("Far", 12, -9)
  local near = scene.box("Near", 6)
  local farId, farCalls = spy.callback()
  local nearId, nearCalls = spy.callback()
  CameraUtil.AddClickCallable(far.SceneObject, farId)
  CameraUtil.AddClickCallable(near.SceneObject, nearId)
  player.tap(scene.middle)
  expect.equal({ farCalls, nearCalls }, { {}, { { near.SceneObject } } })

  scene.box("Stranger", 2)
  player.tap(scene.middle)
  expect.equal(#nearCalls, 1, "an unregistered object in front takes the tap")
end)

test("the interface keeps taps from the scene unless its object passes them through", function()
  scene.camera()
  local wall = { BoxCollider = { size = { 99, 99, 1 } } }
  local backdrop = build { name = "Backdrop", position = { 0, 0, 5 }, components = wall }
  local id, calls = spy.callback()
  CameraUtil.AddClickCallable(backdrop.SceneObject, id)
  local _, _, button = scene.rig.build()
  local seen, interfaceCalls = spy.callback()
  CameraUtil.SetUIRayCallable(seen)

  player.tap(button)
  expect.equal(calls, {})
  button.SceneObject.Tag = "DoubleTap"
  player.tap(button)
  expect.equal(calls, { { backdrop.SceneObject } })
  player.tap(scene.middle)
  expect.equal(interfaceCalls, { { button.SceneObject }, { button.SceneObject }, {} })

  CameraUtil.SetUIRayCallable(-1)
  player.tap(scene.middle)
  expect.equal(#interfaceCalls, 3)
end)

test("nil is never registered, and removing nil forgets objects that are gone", function()
  scene.camera()
  local box = scene.box("Box", 5)
  local id, calls = spy.callback()
  CameraUtil.AddClickCallable(nil, id)
  CameraUtil.AddClickCallable(box.SceneObject, id)
  box.SceneObject:DestroyNow()
  CameraUtil.RemoveClickCallable(nil)
  local again = scene.box("Again", 5)
  player.tap(scene.middle)
  expect.equal(calls, {})
  CameraUtil.AddClickCallable(again.SceneObject, id)
  player.tap(scene.middle)
  expect.equal(calls, { { again.SceneObject } })
end)

test("a camera click needs the press and the release at one place", function()
  local camera = scene.camera()
  local box = scene.box("Box", 5)
  local id, calls = spy.callback()
  CameraUtil.AddCameraClick(camera, id)
  player.tap(scene.middle)
  player.drag(scene.middle, { 330, 180 }, 2)
  expect.equal(calls, { { box } })

  CameraUtil.RemoveCameraClick(camera)
  player.tap(scene.middle)
  expect.equal(#calls, 1)
  CameraUtil.AddCameraClick(box, id)
  expect.errors("AddCameraClick not Find CameraClick")
end)

test("a press outside the listened root is reported, and the first root's callback stays", function()
  local _, _, button = scene.rig.build()
  build { name = "Listener", components = { UICameraEventListener = {} } }
  local window = build({ name = "Window", layer = "UI", position = { 200, 100, 0 },
    components = { UIWidget = { width = 80, height = 80, clickable = true } } }, button.Parent)
  wait.frames(1)
  local first, firstCalls = spy.callback()
  local second, secondCalls = spy.callback()
  CameraUtil.AddClickListener(window, first)
  CameraUtil.AddClickListener(window, second)
  player.tap(window)
  player.tap(button)
  expect.equal({ firstCalls, secondCalls }, { { { button.SceneObject } }, {} })

  CameraUtil.RemoveClickListener(window)
  player.tap(button)
  expect.equal(#firstCalls, 1)
end)

test("a hit test holds in the frame of the press, on the named layer only", function()
  local controller = scene.rig.build()
  local box = scene.box("Box", 5)
  local rig = controller.Transform
  rig.Position = { x = 0, y = 0, z = -10 }
  rig.EulerAngles = { x = 0, y = 0, z = 0 }
  Util.SetCGCamera(false)
  Driver.TouchDown(0, 320, 180)
  wait.frames(1)
  expect.equal({ Util.IsHitObj(box.SceneObject, "Default"), Util.IsHitObj(box.SceneObject, "Water"),
    Util.IsHitObj(box.SceneObject, "NoSuchLayer") }, { true, false, false })
  wait.frames(1)
  expect.equal(Util.IsHitObj(box.SceneObject, "Default"), false, "no longer the frame of the press")
  player.release({ 320, 180 })
end)
