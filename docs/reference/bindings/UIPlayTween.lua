---@meta

---Plays the tweens of one group on a target object, and reports when all of them have ended.
---@class UIPlayTween: Component
---@field Target SceneObject? The object with the tweens, which is switched on to play them. Unset, it is this one.
---@field Group integer
---@field IncludesChildren boolean
---@field ResetsOnPlay boolean Whether the tweens play their whole run each time, instead of going on from where they stand.
---@field Trigger integer
UIPlayTween = {}

---@param forward boolean
function UIPlayTween:Play(forward) end
