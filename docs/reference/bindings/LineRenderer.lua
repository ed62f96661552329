---@meta

---Draws a band through given points.
---@class LineRenderer: Component
---@field PositionCount integer The number of points. Those that are added lie at the origin.
LineRenderer = {}

---The point at an index; the origin for an index outside the line.
---@param index integer
---@return Vector3
function LineRenderer:GetPosition(index) end
