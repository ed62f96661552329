---@meta

---Tweens the value of the object's slider. Like an experience bar it can run past full and start again from 0.
---@class TweenSlider: UITween
---@field bTurn boolean Whether the run wraps past 1.
---@field fto number The end value before wrapping.
---@field value number The slider's value; 0 without a slider.
---@field from number
---@field to number
TweenSlider = {}

---@return TweenSlider
function TweenSlider.New() end

---Moves the slider to `toVal`, by way of full when that is less than it has.
---@param go SceneObject
---@param duration number
---@param delay number
---@param toVal number
---@param callback integer
---@return TweenSlider
function TweenSlider.Begin(go, duration, delay, toVal, callback) end
