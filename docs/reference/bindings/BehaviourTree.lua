---@meta

---A tree ticked from its root once a frame; when the root ends, the next frame starts it over.
---@class BehaviourTree: Graph
BehaviourTree = {}

---Sets what the root reports, as scripts do to end or restart a tree from outside.
---@param status Status
function BehaviourTree:SetRootStatus(status) end
