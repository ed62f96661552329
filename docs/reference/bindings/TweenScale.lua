---@meta

---Tweens the local scale, directly or by way of a middle value.
---@class TweenScale: UITween
---@field middle Vector3 The scale at half time, while `hasMiddle` is set.
---@field hasMiddle boolean
---@field value Vector3
---@field from Vector3
---@field to Vector3
TweenScale = {}

---@return TweenScale
function TweenScale.New() end

---Scales the object from its present scale to `toScale` in so many seconds.
---@param go SceneObject
---@param duration number
---@param toScale Vector3
---@return TweenScale
function TweenScale.Begin(go, duration, toScale) end

---Scales the object to `toScale`, passing `middleScale` at half time.
---@param go SceneObject
---@param duration number
---@param middleScale Vector3
---@param toScale Vector3
---@return TweenScale
function TweenScale.Begin(go, duration, middleScale, toScale) end
