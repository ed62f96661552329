---@meta

---The top of an interface. It scales itself so that the screen is two world units high, which an orthographic camera of size 1 shows exactly, and it carries the panel that draws the widgets that have no other.
---@class UIRoot: Component
---@field forceUpdateAnchor boolean Whether the screen anchors below this root keep placing themselves.
---@field All UIRoot[] (read-only) The running roots, in the order they were enabled.
---@field ManualWidth integer The width that the interface was designed at, in its units.
---@field ManualHeight integer The height that the interface was designed at, in its units.
---@field Scaling RootScaling How the designed size is fitted to the screen.
---@field ActiveHeight integer (read-only) The height of the screen in interface units.
---@field ActiveSize Vector2 (read-only) The size of the screen in interface units.
---@field PixelSizeAdjustment number (read-only) Interface units to a screen pixel.
UIRoot = {}

---The `PixelSizeAdjustment` of the root above an object; 1 without one.
---@param target SceneObject
---@return number
function UIRoot.PixelSizeAdjustmentOf(target) end
