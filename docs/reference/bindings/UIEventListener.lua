---@meta

---Offers the messages that its object gets as events, for code that lives on another object.
---@class UIEventListener: Component
---@field Pressed Event
---@field Clicked Event
---@field DoubleClicked Event
---@field Hovered Event
---@field Selected Event
---@field Scrolled Event
---@field DragStarted Event
---@field Dragged Event
---@field DraggedOver Event
---@field DraggedOut Event
---@field DragEnded Event
---@field Dropped Event
---@field KeyPressed Event
---@field Submitted Event
---@field TooltipToggled Event
UIEventListener = {}

---The object's listener, which is added if it has none.
---@param target SceneObject
---@return UIEventListener
function UIEventListener.Of(target) end
