---@meta

---A ball. It stays round, and grows with the largest of its object's scales.
---@class SphereCollider: Collider
---@field Center Vector3 The middle of the shape, in its object's space.
---@field Radius number The radius before its object's scale.
SphereCollider = {}
