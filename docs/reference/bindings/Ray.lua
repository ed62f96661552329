---@meta

---A half line. Its direction has unit length, or is zero when it was given none.
---@class Ray
---@field Origin Vector3 (read-only)
---@field Direction Vector3 (read-only)
Ray = {}

---A half line. Its direction has unit length, or is zero when it was given none.
---@param origin Vector3
---@param direction Vector3
---@return Ray
function Ray.New(origin, direction) end

---@param distance number
---@return Vector3
function Ray:PointAt(distance) end
