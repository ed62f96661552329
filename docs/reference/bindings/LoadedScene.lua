---@meta

---A set of root objects that are unloaded together.
---@class LoadedScene
---@field Name string (read-only)
---@field Index integer (read-only) The scene's place in the game's list of scenes, or -1 when it is not listed there.
---@field Roots Transform[] (read-only)
LoadedScene = {}
