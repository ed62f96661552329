---@meta

---Tweens the alpha of the object's widget or panel, and so of everything below it.
---@class TweenAlpha: UITween
---@field value number
---@field from number
---@field to number
TweenAlpha = {}

---@return TweenAlpha
function TweenAlpha.New() end

---Fades the object from its present alpha to `alpha` in so many seconds.
---@param go SceneObject
---@param duration number
---@param alpha number
---@param delay? number
---@return TweenAlpha
function TweenAlpha.Begin(go, duration, alpha, delay) end
