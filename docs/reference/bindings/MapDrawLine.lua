---@meta

---Draws a route on a map screen as a chain of stretched segments, with a marker on the last point. The map's ground plane (x, z) becomes the screen's plane (x, y).
---@class MapDrawLine: Component
MapDrawLine = {}

---Draws the route through `list`; fewer than two points only hides the segments.
---@param list Vector3[]?
function MapDrawLine:DrawLine(list) end

function MapDrawLine:ClearMapLine() end
