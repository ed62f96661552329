---@meta

---A box along its object's axes. It may be flat, as those of the interface are.
---@class BoxCollider: Collider
---@field Center Vector3 The middle of the shape, in its object's space.
---@field Size Vector3 The lengths of its sides, in its object's space.
BoxCollider = {}
