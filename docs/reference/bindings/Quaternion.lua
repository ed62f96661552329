---@meta

---@class Quaternion
Quaternion = {}

---The rotation of these angles, in degrees.
---@param pitch number
---@param yaw number
---@param roll number
---@return Quaternion
function Quaternion.Euler(pitch, yaw, roll) end

---The rotation of these angles, in degrees.
---@param degrees Vector3
---@return Quaternion
function Quaternion.Euler(degrees) end

---A turn of so many degrees about an axis.
---@param degrees number
---@param axis Vector3
---@return Quaternion
function Quaternion.AngleAxis(degrees, axis) end

---The rotation that faces along a direction, upright unless another up is given.
---@param forward Vector3
---@param up? Vector3?
---@return Quaternion
function Quaternion.LookRotation(forward, up) end

---The rotation at a fraction, from 0 to 1, of the shortest turn between two others.
---@param from Quaternion
---@param to Quaternion
---@param t number
---@return Quaternion
function Quaternion.Slerp(from, to, t) end

---The first rotation turned towards the second by at most so many degrees.
---@param from Quaternion
---@param to Quaternion
---@param maxDegrees number
---@return Quaternion
function Quaternion.RotateTowards(from, to, maxDegrees) end

---The degrees between two rotations.
---@param a Quaternion
---@param b Quaternion
---@return number
function Quaternion.Angle(a, b) end

---Pitch, yaw and roll in degrees.
---@return Vector3
function Quaternion:ToEulerAngles() end
