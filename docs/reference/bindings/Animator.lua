---@meta

---Plays clips as its controller's states and transitions say. Disabling it pauses it; switching its object off takes it back to the first state and the first values of its parameters.
---@class Animator: Component
---@field Controller AnimatorController? The state machine. Setting another starts afresh.
---@field Avatar Transform? The character whose bones the clips' paths start from. Without one they start from the animator's own object.
---@field CurrentState string (read-only) The name of the state that plays or is fading in; empty without a controller.
---@field NormalizedTime number (read-only) How far the current state has played, in lengths of its clip. It passes 1 whether or not the clip repeats.
Animator = {}

---Goes straight to a state, at a position in lengths of its clip. An unknown name is warned about.
---@param stateName string
---@param normalizedTime? number
function Animator:Play(stateName, normalizedTime) end

---Sets a parameter. An unknown name is warned about.
---@param name string
---@param value boolean
function Animator:SetBool(name, value) end

---A parameter's value; false for an unknown name.
---@param name string
---@return boolean
function Animator:GetBool(name) end
