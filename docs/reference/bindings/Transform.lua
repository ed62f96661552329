---@meta

---Where a scene object stands, and its place in the hierarchy. The world pose is worked out when it is read, so moving a parent many times in a frame costs its descendants once. A pose that is not a finite number is refused with an error.
---@class Transform: Component
---@field Parent Transform? (read-only)
---@field Root Transform (read-only)
---@field Children Transform[] (read-only) The live list of children. Walk a copy when the walk re-parents or destroys any of them.
---@field ChildCount integer (read-only)
---@field SiblingIndex integer The place among its siblings, from 0. A value out of range means first or last.
---@field Path string (read-only) The names from the root down to this object, joined by "/".
---@field LocalPosition Vector3
---@field LocalRotation Quaternion
---@field LocalEulerAngles Vector3 Pitch, yaw and roll in degrees; each reads back in [0, 360).
---@field LocalScale Vector3
---@field Position Vector3
---@field Rotation Quaternion
---@field EulerAngles Vector3
---@field LossyScale Vector3 (read-only) The world scale along the object's own axes; approximate when an ancestor's scale skews it.
---@field Right Vector3 (read-only)
---@field Up Vector3 (read-only)
---@field Forward Vector3
Transform = {}

---@param index integer
---@return Transform
function Transform:GetChild(index) end

---Makes the object the last child of `parent`, or a root of its scene when that is null.
---@param parent Transform?
---@param keepWorldPose? boolean
function Transform:SetParent(parent, keepWorldPose) end

---Whether this is `ancestor` or lies below it.
---@param ancestor Transform
---@return boolean
function Transform:IsChildOf(ancestor) end

---The child of this name, or the descendant at this "/" path, active or not. The empty path is this transform.
---@param path string?
---@return Transform?
function Transform:Find(path) end

---The first descendant of this name at any depth, active or not, in hierarchy order.
---@param name string
---@return Transform?
function Transform:FindDescendant(name) end

---@param position Vector3
---@param rotation Quaternion
function Transform:SetPositionAndRotation(position, rotation) end

---Puts the object at its parent's origin, unturned and unscaled.
function Transform:ResetLocalPose() end

---Moves along the object's own axes, by world units.
---@param offset Vector3
function Transform:Translate(offset) end

---Turns by Euler degrees about the object's own axes.
---@param degrees Vector3
function Transform:Rotate(degrees) end

---Turns about one of the object's own directions.
---@param axis Vector3
---@param degrees number
function Transform:Rotate(axis, degrees) end

---Swings the object about a world axis through `pivot`.
---@param pivot Vector3
---@param axis Vector3
---@param degrees number
function Transform:RotateAround(pivot, axis, degrees) end

---Faces a world point, staying upright. A point at the object's own position changes nothing.
---@param point Vector3
function Transform:LookAt(point) end

---@param point Vector3
---@param up Vector3
function Transform:LookAt(point, up) end

---@param localPoint Vector3
---@return Vector3
function Transform:TransformPoint(localPoint) end

---Takes a world point into this object's space. An axis scaled to nothing reads 0.
---@param worldPoint Vector3
---@return Vector3
function Transform:InverseTransformPoint(worldPoint) end

---Turns a local direction into a world one, ignoring scale.
---@param localDirection Vector3
---@return Vector3
function Transform:TransformDirection(localDirection) end

---@param worldDirection Vector3
---@return Vector3
function Transform:InverseTransformDirection(worldDirection) end
