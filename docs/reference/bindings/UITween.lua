---@meta

---Moves a factor between 0 and 1 over time and has a subclass show it. A tween plays while it is enabled, and one that plays once disables itself at its end.
---@class UITween: Component
---@field delay number The seconds to wait each time the tween is started.
---@field duration number The seconds from one end to the other. With 0 the tween ends at its next step.
---@field Style TweenStyle
---@field Easing TweenEasing
---@field Curve userdata? Reshapes the eased factor; it may leave 0..1 to overshoot.
---@field Group integer The number by which several tweens are played or stopped together.
---@field UsesGameTime boolean Whether the tween slows and stops with game time. Normally the interface moves on in a paused game.
---@field UsesFixedStep boolean Whether the tween advances in the physics step instead of in every frame.
---@field Factor number How far the tween has come, from 0 to 1, before easing.
---@field IsMovingForward boolean (read-only) Whether the factor is rising at present.
UITween = {}

---Plays from where the tween stands, towards its end or back towards its start.
---@param forward boolean
function UITween:Play(forward) end

function UITween:PlayForward() end

function UITween:PlayReverse() end

---Plays the whole run in the given direction, wherever the tween stood.
---@param forward? boolean
function UITween:Restart(forward) end

---Returns to where the last run began, and shows it: the end, if that run was a reverse one.
function UITween:ResetToBeginning() end

---Shows the tween as it is at `factor`, without moving it there.
---@param factor number
function UITween:Sample(factor) end

---Shows the end and stops, without running the finish list, if the tween has no duration.
function UITween:SkipIfInstant() end
