---@meta

---A procedure spread over frames: an iterator of `Wait`s hosted on a component. One that throws is logged and ends. However it ends, its `finally` blocks run.
---@class Routine: Operation
Routine = {}

---Ends the routine. Called from inside it, the current step still runs to its next wait.
function Routine:Stop() end
