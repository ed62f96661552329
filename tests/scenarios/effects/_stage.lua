-- A game camera rig at (0, 0, -10) that looks along +z with an orthographic view of x and y from -4 to 4, and flat
-- coloured quads to look at; and an interface on which one unit is one pixel.
local stage = {}

--- The rig with its scene camera and every screen filter, off; returns the controller and the camera's transform.
function stage.rig(filters, controller, children)
  local components = {
    Camera = { orthographic = true, orthographicSize = 4, backgroundColor = { 0, 0, 0, 1 }, cullingMask = -1 },
    CameraController = controller or {},
  }
  for name, settings in pairs(filters or {}) do
    settings.enabled = settings.enabled or false
    components[name] = settings
  end
  local rig = build { name = "CameraRig", position = { 0, 0, -10 }, components = components, children = children }
  wait.frames(1)
  return rig:GetComponent("CameraController"), rig
end

--- A quad of a colour ("red", "green", "blue" or "white") at a place, of a size.
function stage.quad(colour, position, size, layer)
  return build {
    name = colour,
    layer = layer,
    position = position,
    scale = { size, size, 1 },
    components = { MeshRenderer = { mesh = "Quad", sharedMaterials = { colour .. ".material.json" } } },
  }
end

--- An interface root with its event camera, on which one unit is one pixel, and these children below the camera.
function stage.interface(children)
  return build {
    name = "UIManager",
    layer = "UI",
    components = { UIRoot = { scaling = "Pixels" } },
    children = {
      {
        name = "Camera",
        components = {
          Camera = { orthographic = true, orthographicSize = 1, nearClip = -10, farClip = 10, cullingMask = "UI" },
          UICamera = {},
        },
        children = children,
      },
    },
  }
end

--- A field or property of a component.
function stage.read(component, name)
  return Driver.Inspect(component, name)
end

--- The colour of the pixel at the centre of the screen, or at (x, y).
function stage.pixel(x, y)
  wait.frames(1)
  return Driver.Pixel(x or 80, y or 60)
end

return stage
