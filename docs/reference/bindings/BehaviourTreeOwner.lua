---@meta

---Runs a behaviour tree on its object once a frame, with its own blackboard, while it is started.
---@class BehaviourTreeOwner: Component
---@field Graph BehaviourTree?
---@field IsBehaving boolean (read-only)
BehaviourTreeOwner = {}
