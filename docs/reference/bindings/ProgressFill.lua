---@meta

---Fills a sprite from empty to full over a stretch of unscaled time, then calls the script. Id 0 is a real id; -1 is none.
---@class ProgressFill: Component
ProgressFill = {}

---Fills over `dtime` s, then calls `luafunc`; no time, or less, completes at the next step.
---@param dtime number
---@param luafunc integer
function ProgressFill:StartProgress(dtime, luafunc) end
