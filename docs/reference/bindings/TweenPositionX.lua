---@meta

---Tweens the x of the position.
---@class TweenPositionX: UITween
TweenPositionX = {}
