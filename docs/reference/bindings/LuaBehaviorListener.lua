---@meta

---Tells the scripts when a collider on one of the chosen layers enters or leaves its object's trigger volume. It holds one callback id for each, 0 for none, and releases both when it is destroyed.
---@class LuaBehaviorListener: Component
---@field filter integer The layers that are reported, one bit for each.
---@field onEnter integer Called with no argument when a collider enters.
---@field onLeave integer Called with no argument when a collider leaves.
LuaBehaviorListener = {}

---The object's listener, added when missing, now calling `cb` on entry; nil for a missing object.
---@param go SceneObject?
---@param cb integer
---@return LuaBehaviorListener?
function LuaBehaviorListener.GetEnter(go, cb) end

---The object's listener, added when missing, now calling `cb` on leaving; nil for a missing object.
---@param go SceneObject?
---@param cb integer
---@return LuaBehaviorListener?
function LuaBehaviorListener.GetLeave(go, cb) end
