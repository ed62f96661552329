---@meta

---Says how its scene's navigation meshes are baked, and offers them to agents and queries while it is running.
---@class NavigationSurface: Component
NavigationSurface = {}

---Bakes the colliders of its scene as they stand and uses the result. An impossible agent type is an error.
---@return Asset
function NavigationSurface:Bake() end
