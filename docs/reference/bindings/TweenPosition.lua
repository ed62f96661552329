---@meta

---Tweens the position, locally or in the world. An anchored widget takes its anchors along.
---@class TweenPosition: UITween
---@field worldSpace boolean
---@field value Vector3
---@field from Vector3
---@field to Vector3
TweenPosition = {}

---@param go SceneObject
---@param duration number
---@param position Vector3
---@param worldSpace? boolean
---@return TweenPosition
function TweenPosition.Begin(go, duration, position, worldSpace) end
