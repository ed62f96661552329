---@meta

---A collider in the shape of a cylinder with round ends.
---@class CapsuleShapedCollider: Collider
---@field Center Vector3 The middle of the shape, in its object's space.
---@field Radius number The radius before its object's scale.
---@field Height number The length from tip to tip. Less than twice the radius gives a ball.
CapsuleShapedCollider = {}
