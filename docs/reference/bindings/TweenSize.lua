---@meta

---Tweens the size of the widget on its object from one widget's size to another's, read at the first sample.
---@class TweenSize: UITween
TweenSize = {}

---@param go SceneObject
---@param duration number
---@param from UIWidget?
---@param to UIWidget?
---@return TweenSize
function TweenSize.Begin(go, duration, from, to) end
