---@meta

---A box along the axes.
---@class Bounds
---@field Min Vector3 (read-only)
---@field Max Vector3 (read-only)
---@field Empty Bounds (read-only) The box that holds nothing; including a point in it gives that point.
---@field IsEmpty boolean (read-only)
---@field Center Vector3 (read-only)
---@field Size Vector3 (read-only)
---@field Extents Vector3 (read-only)
Bounds = {}

---A box along the axes.
---@param Min Vector3
---@param Max Vector3
---@return Bounds
function Bounds.New(Min, Max) end

---@param center Vector3
---@param size Vector3
---@return Bounds
function Bounds.FromCenter(center, size) end

---@param point Vector3
---@return Bounds
function Bounds:Including(point) end

---@param other Bounds
---@return Bounds
function Bounds:Including(other) end

---The box grown by `margin` on every side.
---@param margin number
---@return Bounds
function Bounds:Expanded(margin) end

---@param point Vector3
---@return boolean
function Bounds:Contains(point) end

---@param other Bounds
---@return boolean
function Bounds:Contains(other) end

---@param other Bounds
---@return boolean
function Bounds:Intersects(other) end

---@param point Vector3
---@return Vector3
function Bounds:ClosestPoint(point) end

---@return string
function Bounds:ToString() end
