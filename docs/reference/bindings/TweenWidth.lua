---@meta

---Tweens the width of the object's widget. As an experience bar it can run past full and start again from nothing.
---@class TweenWidth: UITween
---@field UpdatesTable boolean Whether the table above the widget is laid out again as the width changes.
---@field bTurn boolean Whether the run wraps past `maxValue`.
---@field fto integer The end width before wrapping.
---@field maxValue integer The width of the full bar.
---@field value integer
---@field from integer
---@field to integer
TweenWidth = {}

---@return TweenWidth
function TweenWidth.New() end

---Grows the widget to `toVal`, by way of the full bar when that is less than it has.
---@param go SceneObject
---@param duration number
---@param delay number
---@param toVal integer
---@param maxVal integer
---@param callback integer
---@return TweenWidth
function TweenWidth.Begin(go, duration, delay, toVal, maxVal, callback) end
