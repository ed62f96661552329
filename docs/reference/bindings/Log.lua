---@meta

---The log. Any thread may write to it; listeners hear every line on the main thread.
---@class Log
Log = {}

---@param message string
function Log.Info(message) end

---@param message string
function Log.Warning(message) end

---@param exception userdata
function Log.Error(exception) end

---@param message string
function Log.Error(message) end
