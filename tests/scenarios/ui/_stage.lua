-- An interface root with its event camera, on which one unit is one pixel.
local stage = {}

local root = Driver.Build([[{
  "name": "UIManager", "layer": "UI", "components": { "UIRoot": { "scaling": "Pixels" } },
  "children": [{ "name": "Camera", "components": {
    "Camera": { "orthographic": true, "orthographicSize": 1, "nearClip": -10, "farClip": 10, "cullingMask": "UI" },
    "UICamera": {}
  } }]
}]]).Transform

--- Builds objects below the camera for the current test, and lets them settle.
function stage.show(description)
  description.layer = "UI"
  local shown = build(description, root:Find("Camera"))
  wait.frames(1)
  return shown
end

--- Shows one object called "It" with these components.
function stage.add(components, x, y)
  return stage.show({ name = "It", position = { x or 0, y or 0, 0 }, components = components })
end

--- A window with a view 100 wide and 300 high over the content, and a scroll bar beside it. Shown at once.
function stage.scrolling(content)
  return stage.show({
    children = {
      {
        name = "Bar",
        position = { 200, 0, 0 },
        components = {
          UIWidget = { width = 20, height = 300 },
          UIScrollBar = { foreground = "Handle", direction = "TopToBottom" },
        },
        children = { { name = "Handle", components = { UIWidget = { width = 20, height = 300 } } } },
      },
      {
        name = "View",
        components = {
          UIPanel = { clipping = "Hard", clipSize = { 100, 300 } },
          UIScrollView = { verticalBar = "../Bar" },
        },
        children = content,
      },
    },
  })
end

--- The pixel at an offset from an object.
function stage.beside(trans, x, y)
  return Driver.ScreenPoint(trans, { x = x, y = y, z = 0 })
end

return stage
