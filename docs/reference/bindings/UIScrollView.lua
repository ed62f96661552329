---@meta

---Scrolls the widgets of the panel on its object. Distances are in the panel's units, and positive ones move the content right and up. Objects that carry a `UIDragScrollView` pass the pointer on to it.
---@class UIScrollView: Component
---@field prohibitSlideOnTop boolean Keeps the top of vertical content from being moved below the top of the view.
---@field Movement ScrollMovement The directions in which the content can be dragged.
---@field DisableDragIfFits boolean Whether content that is no larger than the view stays still.
---@field IsDragging boolean (read-only) Whether a pointer is dragging the content.
---@field ShouldMoveHorizontally boolean (read-only) Whether the content is wider than the view.
---@field ShouldMoveVertically boolean (read-only) Whether the content is higher than the view.
UIScrollView = {}

---Stops all movement and puts the content's pivot at the view's.
function UIScrollView:ResetPosition() end

---Stops all movement and scrolls to a place given as fractions, from (0, 0) at the top left.
---@param x number
---@param y number
function UIScrollView:SetDragAmount(x, y) end

---Moves the content, even out of bounds, as far as `prohibitSlideOnTop` allows.
---@param offset Vector2
function UIScrollView:MoveRelative(offset) end

---Brings the content back within bounds, at once or by spring, and tells whether it was out.
---@param instant boolean
---@return boolean
function UIScrollView:RestrictWithinBounds(instant) end

---Stops the spring and the momentum.
function UIScrollView:DisableSpring() end
