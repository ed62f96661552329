---@meta

---A counting label that shows large numbers in tens of millions ("M") and tens of thousands ("Vạn").
---@class TweenFloatLabel: Component
TweenFloatLabel = {}

---Counts from `startNum` to `endNum` over `time` s; 0 shows the end at once.
---@param startNum integer
---@param endNum integer
---@param time number
function TweenFloatLabel:PlayLabel(startNum, endNum, time) end
