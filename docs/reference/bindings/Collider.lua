---@meta

---A shape that follows its object and that rays, sweeps and bodies meet while it is running.
---@class Collider: Component
---@field IsTrigger boolean A trigger stops nothing: it only reports what is inside it.
---@field Bounds Bounds (read-only) The box around the shape in the world, as queries see it; a point while the collider is not running.
---@field Body RigidBody? (read-only) The running rigid body that carries the collider: the one on its object or the nearest ancestor.
Collider = {}
