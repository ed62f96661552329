---@meta

---The triangles of a mesh, which rays meet from the front only, or the convex solid around them.
---@class MeshCollider: Collider
---@field IsConvex boolean Makes it the smallest convex solid that holds the mesh.
---@field IsInflated boolean Grows a convex collider by `SkinWidth` on all sides.
---@field SkinWidth number How far an inflated collider is grown, in world units.
MeshCollider = {}
