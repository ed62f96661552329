---@meta

---Moves its object by a velocity in each fixed step, carrying the colliders on and below it: they are stopped by solids, push other bodies and set off triggers. A body never turns by itself, so its rotation is the game's to set.
---@class RigidBody: Component
---@field Velocity Vector3 World units a second. A value that is not finite is refused with an error.
---@field Mass number Decides which of two bodies gives way when they meet.
---@field UsesGravity boolean Whether it falls, at 9.81 units a second each second.
---@field IsKinematic boolean A kinematic body is moved by its transform alone. It still sets off triggers and stops other bodies.
---@field FrozenAxes Axes The axes along which physics does not move it.
RigidBody = {}
