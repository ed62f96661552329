---@meta

---A five-value radar chart: five triangles fanned around the centre, a value of 1 reaching the widget's width.
---@class MeshGraph: Component
MeshGraph = {}

---Draws the chart of the first five values.
---@param values number[]?
function MeshGraph:CreateMesh(values) end
