---@meta

---Work that ends in a later frame, such as a load or a request. A routine can wait for it.
---@class Operation
---@field IsDone boolean (read-only)
---@field Progress number (read-only) How far the work is, from 0 to 1.
Operation = {}

---Calls `handler` when the work ends, or at once if it has.
---@param handler function
function Operation:WhenDone(handler) end
