---@meta

---A straight way between two places on the mesh, over a gap or up a ledge. It follows its object.
---@class NavigationLink: Component
---@field Start Vector3 One end, in the object's space.
---@field End Vector3 The other end, in the object's space.
---@field Width number How wide it is on the level, in world units.
---@field AgentType integer The type of the agents that may use it.
---@field IsTwoWay boolean When off, it only leads from the start to the end.
NavigationLink = {}
