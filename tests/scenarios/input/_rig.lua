-- A game camera that follows a hero, under an interface whose event camera sees one button at the bottom left.
local rig = {}

local interface = Driver.Build([[{
  "name": "UIManager", "layer": "UI", "components": { "UIRoot": { "scaling": "Pixels" } },
  "children": [{ "name": "Camera", "components": {
    "Camera": {
      "orthographic": true, "orthographicSize": 1, "nearClip": -10, "farClip": 10, "cullingMask": "UI", "depth": 1
    },
    "UICamera": {}
  } }]
}]]).Transform

--- Builds the camera rig and a hero for the current test; returns the controller, the hero and the button.
function rig.build(settings)
  local camera = build {
    name = "CameraRig",
    position = { 0, 5, -10 },
    components = {
      Camera = { cullingMask = "Default" },
      GestureManager = {},
      CameraController = settings or { dragShiftXAngl = 0.5, dragShiftYAngl = 0.2 },
    },
  }
  local hero = build { name = "Hero", position = { 0, 0, 0 } }
  local button = build({
    name = "Button",
    layer = "UI",
    position = { -220, -120, 0 },
    components = { UIWidget = { width = 80, height = 80, clickable = true } },
  }, interface:Find("Camera"))
  wait.frames(1)
  Util.SetHeroControllerGameObject(hero.SceneObject)
  wait.frames(1)
  return camera:GetComponent("CameraController"), hero, button
end

--- A field of the controller.
function rig.read(controller, name)
  return Driver.Inspect(controller, name)
end

--- Moves two fingers at once, over several frames.
function rig.spread(fingers, frames)
  for frame = 1, frames do
    for finger, path in pairs(fingers) do
      local t = frame / frames
      Driver.TouchMove(finger, path[1] + (path[3] - path[1]) * t, path[2] + (path[4] - path[2]) * t)
    end
    wait.frames(1)
  end
end

return rig
