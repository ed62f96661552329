---@meta

---A behaviour-tree action whose logic is a script object. A script that raises fails the action.
---@class LuaActionTask
---@field TypeName string The script type of the task's object, and the label of the task.
---@field bInited boolean
---@field ValueDic table<string, any?> Kept for the scripts.
---@field ActionLua integer The id of the script object; 0 for none.
---@field szValue string Script text that returns the table of the task's settings; it is run as it stands.
---@field info string (read-only)
LuaActionTask = {}

---A task without a script object, as graphs and scripts make it.
---@return LuaActionTask
function LuaActionTask.New() end

---Makes the script object from the settings, when there are any and a script state runs.
function LuaActionTask:CreateLuaAction() end

---Deletes the script object, once.
function LuaActionTask:OnDelete() end

---Ends the running action with this result; scripts call it when their object is done.
---@param success boolean
function LuaActionTask:LuaEndAction(success) end

function LuaActionTask:LuaPauseAction() end
