-- A scene camera that looks along +z from (0, 0, -10), under the interface of the camera rig, and boxes to tap.
local scene = {}

scene.rig = include("_rig.lua")

--- The scene camera with the picker; returns its transform.
function scene.camera()
  return build {
    name = "SceneCamera",
    position = { 0, 0, -10 },
    components = { Camera = { cullingMask = "Default" }, SceneUICamera = {}, CameraClick = {} },
  }
end

--- A box whose collider may lie away from its position.
function scene.box(name, z, centre, tag)
  return build {
    name = name,
    tag = tag,
    position = { 0, 0, z },
    components = { BoxCollider = { size = { 1, 1, 1 }, center = { 0, 0, centre or 0 } } },
  }
end

scene.middle = { 320, 180 }

return scene
