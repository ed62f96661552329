---@meta

---A cylinder with round ends, along its object's up axis.
---@class CapsuleCollider: CapsuleShapedCollider
CapsuleCollider = {}
