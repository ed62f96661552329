---@meta

---Runs the sprite on its object as a bar that fills, perhaps more than once, by changing its width in game time.
---@class TweenFillSprite: Component
TweenFillSprite = {}

---Fills from the fraction `startNum` by `fillNum` bars over `time` s; 0 empties it.
---@param startNum number
---@param fillNum number
---@param time number
function TweenFillSprite:PlayFill(startNum, fillNum, time) end
