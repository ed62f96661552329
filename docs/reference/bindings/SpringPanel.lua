---@meta

---Scrolls the panel on its object smoothly to a local position, and disables itself there.
---@class SpringPanel: Component
---@field onTiggerCallBack function? Called with the target on arrival, after `Finished`.
---@field Target Vector3 The local position to reach.
---@field Strength number How quickly it closes in: the distance left shrinks by a factor of e this many times a second.
---@field Finished function? Called on arrival.
SpringPanel = {}

---Starts the object's spring, which is added if need be, without a finish handler.
---@param panel SceneObject
---@param target Vector3
---@param strength number
---@return SpringPanel
function SpringPanel.Begin(panel, target, strength) end
