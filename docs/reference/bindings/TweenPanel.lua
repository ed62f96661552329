---@meta

---Tweens the clip region of the panel on its object from one widget's rectangle to another's. The rectangles are read at the first sample and kept for the component's life.
---@class TweenPanel: UITween
TweenPanel = {}

---@param go SceneObject
---@param duration number
---@param from UIWidget?
---@param to UIWidget?
---@return TweenPanel
function TweenPanel.Begin(go, duration, from, to) end
