---@meta

---Moves, turns and scales the object from the pose of one transform to that of another, following both.
---@class TweenTransform: UITween
---@field from Transform? Where the run begins. Unset, or set to the object itself, it begins where the object stood.
---@field to Transform?
TweenTransform = {}
