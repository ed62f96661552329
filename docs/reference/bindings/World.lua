---@meta

---The open scenes, and searches across them. Searches walk every object, so keep their results.
---@class World
---@field ActiveScene LoadedScene The scene that new objects appear in.
World = {}

---The first active object at this "/" path. The path may start at any depth, or at a root if it starts with "/".
---@param path string
---@return SceneObject?
function World.Find(path) end

---The first active object with this tag, in hierarchy order. Games look for their camera this way every frame until one is tagged, so the walk makes no list.
---@param tag string
---@return SceneObject?
function World.FindWithTag(tag) end

---@param tag string
---@return SceneObject[]
function World.FindAllWithTag(tag) end
