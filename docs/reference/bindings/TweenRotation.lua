---@meta

---Tweens the local rotation by its Euler numbers, so that 0 to 720 makes two whole turns.
---@class TweenRotation: UITween
---@field value Vector3
---@field from Vector3
---@field to Vector3
TweenRotation = {}

---@param go SceneObject
---@param duration number
---@param degrees Vector3
---@return TweenRotation
function TweenRotation.Begin(go, duration, degrees) end
