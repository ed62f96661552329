-- run: --size 160x120
local stage = include("_stage.lua")

local CAMERA_CG = 8

--- A straight path of two waypoints from (0, 0, 0) to (length, 0, 0).
local function path(length)
  return build {
    name = "Path",
    components = { SplinePath = { waypoints = { "A", "B" }, isCurved = false } },
    children = { { name = "A", position = { 0, 0, 0 } }, { name = "B", position = { length, 0, 0 } } },
  }
end

test("an object follows a path: once with a callback at its end, or round for ever without one", function()
  local walker = build { name = "Walker" }
  local id, calls = spy.callback()
  Util.SetSplineMove(walker, 10, path(5), 0, id)
  wait.seconds(0.4)
  expect.near(walker.Position.x, 4, 0.2)
  wait.seconds(0.2)
  expect.equal(calls, { {} })
  expect.vector(walker.Position, { 5, 0, 0 })

  local looping = build { name = "Looping" }
  Util.SetSplineMove(looping, 10, path(5), 1, id)
  wait.seconds(2)
  expect.equal(#calls, 1, "a loop never calls back")
end)

test("a missing object or path is logged and nothing moves", function()
  Util.SetSplineMove(nil, 1, path(5), 0, 0)
  Util.SetSplineMove(build { name = "Walker" }, 1, build { name = "NoPath" }, 0, 0)
  expect.errors("SetCameraPath trans is null", "SetCameraPath newPath is null")
end)

test("the camera flies a path in the scripted state and stays there without one", function()
  local controller = stage.rig(nil, nil)
  Util.SetCameraPath(path(5), 0)
  expect.errors("SetCameraPath the camera has no SplineMover")

  controller.SceneObject:AddComponent("SplineMover")
  Util.SetCameraPath(nil, 0)
  expect.errors("SetCameraPath trans is null")
  Util.SetCameraPath(build { name = "NoPath" }, 0)
  expect.errors("SetCameraPath newPath is null")
  expect.equal(Util.GetControllerCameraState(), CAMERA_CG, "the scripted state, without a flight")

  Util.SetCGCamera(true)
  local id, calls = spy.callback()
  Util.SetCameraPath(path(2), id)
  expect.equal(Util.GetControllerCameraState(), CAMERA_CG)
  wait.till(function()
    return calls[1]
  end)
  expect.vector(controller.Transform.Position, { 2, 0, 0 })
end)

test("a boss path comes from a resource and goes when the flight ends", function()
  local controller = stage.rig()
  controller.SceneObject:AddComponent("SplineMover")
  Util.SetBossSplineMove("nothing-here", { x = 0, y = 0, z = 0 }, { x = 0, y = 0, z = 0 }, 10, 0)
  expect.errors("Failed to create common obj - bosspath, with url -nothing-here", "SetCameraPath newPath is null")
  local empty = World.Find("bosspath")
  expect.equal(empty.Transform.ChildCount, 0, "the factory's empty stand-in stays, as after any failed creation")
  empty:DestroyNow()

  spy.await(function(id)
    AssetUtil.LoadAssetBundle("bosspath", id, 0)
  end)
  Util.SetBossSplineMove("bosspath", { x = 5, y = 0, z = 0 }, { x = 0, y = 90, z = 0 }, 20, 0)
  expect.truthy(World.Find("bosspath"), "the path object")
  wait.seconds(0.7)
  expect.vector(controller.Transform.Position, { 15, 0, 0 }, 0.01)
  expect.equal(World.Find("bosspath"), nil, "destroyed at the end, though nobody was called")
end)

test("a roaming camera rides a carrier that takes the whole path in the given time", function()
  local controller = stage.rig()
  local carrier = build { name = "Carrier" }
  Util.SetCameraRoamPath(nil, path(5), { x = 0, y = 0, z = 0 }, 5, 0)
  expect.errors("SetCameraRoamPath trans is null")
  expect.equal(controller.Transform.Parent, nil, "nothing re-parented")

  local id, calls = spy.callback()
  Util.SetCameraRoamPath(carrier, path(50), { x = 10, y = 0, z = 0 }, 5, id)
  expect.equal(controller.Transform.Parent, carrier)
  expect.vector(controller.Transform.LocalEulerAngles, { 10, 0, 0 })
  wait.seconds(2.5)
  expect.near(carrier.Position.x, 25, 0.5)
  wait.seconds(2.6)
  expect.equal(calls, { {} })
  controller.Transform:SetParent(nil)
end)
