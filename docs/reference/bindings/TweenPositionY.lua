---@meta

---Tweens the y of the position.
---@class TweenPositionY: UITween
TweenPositionY = {}
