---@meta

---Puts its object at a side or corner of the screen or of a container, clear of a notch on the left and right.
---@class UIAnchor: Component
---@field uiCamera Component? Whose picture is the area when there is no container; the nearest camera above unless set.
---@field container SceneObject? The object whose widget, panel or descendants are the area.
---@field side UIAnchor.Side The side or corner of the area to stand at.
---@field runOnlyOnce boolean Whether the object is placed only at first and when the screen changes, rather than in every frame.
---@field relativeOffset Vector2 An offset in fractions of the area.
---@field pixelOffset Vector2 An offset in the area's units.
UIAnchor = {}

---Places the object now, unless an animation is moving it.
function UIAnchor:DoUpdate() end

---Places a run-once anchor again, if it has started.
function UIAnchor:ScreenSizeChanged() end
