---@meta

---The Lua host: it owns the script state, brings the scripts up, restarts them on request and tears them down.
---@class LuaClient: Component
LuaClient = {}
