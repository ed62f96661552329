---@meta

---Tweens how much of the object's filled sprite or texture shows, from 0 to 1.
---@class TweenFill: UITween
---@field value number
---@field from number
---@field to number
TweenFill = {}

---@return TweenFill
function TweenFill.New() end
