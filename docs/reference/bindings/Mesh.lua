---@meta

---Triangles, facing the side from which their corners run clockwise. Setters copy into storage that is kept, so refilling a mesh allocates nothing. A channel that is not as long as the positions counts as absent.
---@class Mesh: Asset
---@field VertexCount integer (read-only)
Mesh = {}
