-- run: --size 320x240
-- A globe with two regions seen by a map camera from (0, 0, -10), under an interface whose event camera sees nothing
-- but one button at the bottom left.

local stage = include("_stage.lua")

--- The scene's binding of a tween's end to a handler of the controller.
local function ending(handler)
  return { { target = "../:WorldMapController", method = handler } }
end

local function map()
  stage.interface({
    {
      name = "Button",
      layer = "UI",
      position = { -120, -80, 0 },
      components = { UIWidget = { width = 60, height = 60, clickable = true } },
    },
  })
  local camera = build { name = "MapCamera", position = { 0, 0, -10 }, components = { Camera = { cullingMask = 1 } } }
  local root = build {
    name = "WorldMap",
    components = {
      WorldMapController = {
        worldMapRotate = "Globe",
        worldMapScale = "Zoom",
        worldMapTR = "Globe:TweenRotation",
        worldMapTS = "Zoom:TweenPosition",
        uiTargetMask = "UI",
        MapClickTrans = { { trans = "Globe/East", rotation = 10 }, { trans = "Globe/West", rotation = 350 } },
      },
    },
    children = {
      {
        name = "Zoom",
        position = { 0, 0, 1200 },
        components = { TweenPosition = { enabled = false, Finished = ending("TweenScaleEnd") } },
      },
      {
        name = "Globe",
        components = { TweenRotation = { enabled = false, Finished = ending("TweenRotationEnd") } },
        children = {
          {
            name = "East",
            position = { 2, 0, 0 },
            components = {
              MeshRenderer = { mesh = "Cube", sharedMaterials = { "white.material.json" } },
              BoxCollider = { size = { 1, 1, 1 } },
            },
          },
          {
            name = "West",
            position = { -2, 0, 0 },
            components = {
              MeshRenderer = { mesh = "Cube", sharedMaterials = { "white.material.json" } },
              BoxCollider = { size = { 1, 1, 1 } },
            },
          },
        },
      },
    },
  }
  wait.frames(1)
  return root:GetComponent("WorldMapController"), root, camera
end

local function field(controller, name)
  return Driver.Inspect(controller, name)
end

test("a drag to the right turns the globe and reports it; a vertical one does nothing", function()
  local _, root = map()
  local id, calls = spy.callback()
  UIUtil.SetRotationCallback(root, id, 0)
  Driver.TouchDown(0, 200, 120)
  wait.frames(1)
  Driver.TouchMove(0, 250, 120)
  wait.frames(1)
  expect.near(root:Find("Globe").LocalEulerAngles.y, 357, 0.01, "3 degrees about the downward axis")
  Driver.TouchMove(0, 250, 170)
  wait.frames(1)
  Driver.TouchUp(0, 250, 170)
  wait.frames(1)
  expect.equal(#calls, 1)
end)

test("spreading two fingers zooms in by the frame's share of the depth, never past its limits", function()
  local controller, root = map()
  Driver.TouchDown(0, 150, 120)
  Driver.TouchDown(1, 170, 120)
  wait.frames(1)
  Driver.TouchMove(0, 140, 120)
  Driver.TouchMove(1, 180, 120)
  wait.frames(1)
  expect.near(root:Find("Zoom").LocalPosition.z, 1200 - 0.1 * 50 / 60 * 1200, 0.5)
  for step = 1, 40 do
    Driver.TouchMove(0, 140 - step, 120)
    Driver.TouchMove(1, 180 + step, 120)
    wait.frames(1)
  end
  expect.equal(root:Find("Zoom").LocalPosition.z, 980)
  expect.equal(field(controller, "scaleX"), 980)
  Driver.TouchUp(0, 100, 120)
  Driver.TouchUp(1, 220, 120)
  wait.frames(1)
end)

test("a tap picks a region only with the map camera, lights it and turns the nearer way to it", function()
  local controller, root, camera = map()
  local id, calls = spy.callback()
  UIUtil.SetWorldMapClickCallback(root, id)
  local east = root:Find("Globe/East")
  local point = Driver.ScreenPoint(east)
  player.tap({ point.x, point.y })
  expect.equal(calls, {}, "no camera yet")

  UIUtil.SetWorldMapControllerCam(root, camera)
  root:Find("Globe").LocalEulerAngles = { x = 0, y = 350, z = 0 }
  point = Driver.ScreenPoint(east)
  player.tap({ point.x, point.y })
  expect.equal(calls, { { east } })
  local tween = root:Find("Globe"):GetComponent("TweenRotation")
  expect.equal({ Driver.Inspect(tween, "from").y, Driver.Inspect(tween, "to").y }, { -10, 10 })
  expect.near(Driver.Inspect(tween, "duration"), 0.2, 1e-4)
  expect.equal(field(controller, "isTween"), true)
  expect.equal(field(controller, "oldHitTrans"), east)
  local function colour(region)
    return Driver.Inspect(Driver.Inspect(root:Find(region):GetComponent("MeshRenderer"), "OwnMaterial"), "Color")
  end
  expect.colour(colour("Globe/East"), { 1, 1, 1 })
  expect.colour(colour("Globe/West"), { 150 / 255, 150 / 255, 150 / 255 })
end)

test("once the globe has turned and zoomed out to a region, the scripts hear it and gestures work again", function()
  local controller, root, camera = map()
  UIUtil.SetWorldMapControllerCam(root, camera)
  local rotated, rotations = spy.callback()
  local zoomed, zooms = spy.callback()
  UIUtil.SetRotationCallback(root, 0, rotated)
  UIUtil.SetScaleCallback(root, 0, zoomed)
  UIUtil.SetWorldMapTweenScaleZ(root, 0.1, 1400, 0, true)
  wait.seconds(0.2)
  expect.equal({ #zooms, field(controller, "isTween") }, { 1, false }, "a zoom asked to report its end")

  local west = root:Find("Globe/West")
  local point = Driver.ScreenPoint(west)
  player.tap({ point.x, point.y })
  expect.equal(field(controller, "isTween"), true)
  wait.till(function()
    return not field(controller, "isTween")
  end, "the turn and the zoom out to end")
  expect.equal({ rotations, #zooms }, { { { west } }, 1 }, "the turn reports its region; this zoom reports nothing")
  expect.near(root:Find("Zoom").LocalPosition.z, 1580, 1e-3)
end)

test("a tap on a widget picks nothing", function()
  local _, root, camera = map()
  local id, calls = spy.callback()
  UIUtil.SetWorldMapClickCallback(root, id)
  UIUtil.SetWorldMapControllerCam(root, camera)
  player.tap({ 40, 40 })
  expect.equal(calls, {})
end)

test("the world map names a missing controller or camera; a missing target is the script's error", function()
  local _, root = map()
  local plain = build { name = "Plain" }
  UIUtil.SetWorldMapTweenPostionY(plain, 1)
  UIUtil.SetWorldMapControllerCam(root, plain)
  expect.errors("trans has no WorldMapController", "trans has no Camera")
  expect.raises(UIUtil.SetWorldMapColor, nil, "East", 0)
end)
