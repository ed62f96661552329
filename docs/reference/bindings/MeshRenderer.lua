---@meta

---Draws a rigid mesh. Those that share a mesh and a material are drawn together.
---@class MeshRenderer: Component
---@field Mesh Mesh?
MeshRenderer = {}
