---@meta

---An upright rectangle, given by its least corner and its size.
---@class Rect
Rect = {}

---@param point Vector2
---@return boolean
function Rect:Contains(point) end

---@param other Rect
---@return boolean
function Rect:Overlaps(other) end
