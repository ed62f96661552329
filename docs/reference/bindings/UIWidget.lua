---@meta

---A rectangle of whole units that a panel draws. Subclasses supply quads in `OnFill`; the class itself draws nothing, and serves as a container or an area to click.
---@class UIWidget
---@field Width integer The width; never less than `minWidth`.
---@field Height integer The height; never less than `minHeight`.
---@field Size Vector2 (read-only) The width and the height.
---@field minWidth integer (read-only) The least width that the widget takes.
---@field minHeight integer (read-only) The least height that the widget takes.
---@field Color Color Multiplies the picture; its alpha also fades everything below.
---@field Depth integer The drawing order within the panel: higher is in front. Among equals, the later created is.
---@field material Asset? What the widget is drawn with; its texture gives way to `MainTexture`.
---@field shader Asset? The shader that was set, or else the material's, or else the standard one.
---@field IsVisible boolean (read-only) Whether the panel, when it last looked, found the widget neither transparent nor wholly clipped away.
---@field Clickable boolean Whether the widget keeps a box collider fitted to itself, so that the event camera finds it.
UIWidget = {}

---Sets both sides at once.
---@param newWidth integer
---@param newHeight integer
function UIWidget:Resize(newWidth, newHeight) end

---Puts the widget on whole units and removes its scale. Pictures also take their natural size.
function UIWidget:MakePixelPerfect() end
