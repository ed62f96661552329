---@meta

---A counting label that shows plain numbers.
---@class TweenLabel: Component
TweenLabel = {}

---Counts from `startNum` to `endNum` over `time` s; 0 shows the end at once.
---@param startNum integer
---@param endNum integer
---@param time number
function TweenLabel:PlayLabel(startNum, endNum, time) end
