---@meta

---Tweens the colour of the object's widget.
---@class TweenColor: UITween
---@field value Color
---@field from Color
---@field to Color
TweenColor = {}

---@return TweenColor
function TweenColor.New() end

---Takes the widget from its present colour to `color` in so many seconds.
---@param go SceneObject
---@param duration number
---@param color Color
---@return TweenColor
function TweenColor.Begin(go, duration, color) end
