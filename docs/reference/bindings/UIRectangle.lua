---@meta

---What widgets and panels share: an area, four anchors, and an alpha that multiplies down the hierarchy.
---@class UIRectangle: Component
---@field Alpha number The rectangle's own opacity, 0..1.
---@field FinalAlpha number (read-only) `Alpha` times that of every widget and panel above.
---@field Root UIRoot? (read-only) The root that the rectangle lies under.
---@field IsAnchored boolean (read-only) Whether any edge has a target.
UIRectangle = {}

---A point of the area in the world.
---@param point Pivot
---@return Vector3
function UIRectangle:WorldPoint(point) end

---Ties each edge to the same edge of `target`, with offsets rightward and upward.
---@param target Transform?
---@param left? integer
---@param bottom? integer
---@param right? integer
---@param top? integer
function UIRectangle:AnchorTo(target, left, bottom, right, top) end

---Forgets where the anchors last put the rectangle, so that this frame places it afresh.
function UIRectangle:ResetAnchors() end

---Brings the rectangle in line with its anchors now, rather than at the end of the frame.
function UIRectangle:UpdateAnchors() end
