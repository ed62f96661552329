---@meta

---Anything that the engine can destroy. A destroyed object counts as missing: test a stored reference with `IsAlive` rather than against null.
---@class EngineObject
---@field InstanceId integer (read-only) A number that no other object of this run has. Later objects have higher ones.
---@field Name string
---@field IsDestroyed boolean (read-only)
EngineObject = {}

---False for nil and for a destroyed object, on which every other member raises an error.
---@return boolean
function EngineObject:IsAlive() end

---Destroys the object at the end of this frame.
function EngineObject:Destroy() end

---Destroys the object after `delay` seconds of game time.
---@param delay number
function EngineObject:Destroy(delay) end

---Destroys the object before returning.
function EngineObject:DestroyNow() end

---@return string
function EngineObject:ToString() end
