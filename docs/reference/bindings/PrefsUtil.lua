---@meta

---Settings that last between runs, shared or kept for each account.
---@class PrefsUtil
PrefsUtil = {}

---Whether anything is stored under the key.
---@param key string
---@return boolean
function PrefsUtil.HasKey(key) end

---The stored integer, or 0.
---@param key string
---@return integer
function PrefsUtil.GetInt(key) end

---The stored float, or 0.
---@param key string
---@return number
function PrefsUtil.GetFloat(key) end

---The stored text, or the empty text.
---@param key string
---@return string
function PrefsUtil.GetString(key) end

---Stores an integer.
---@param key string
---@param value integer
function PrefsUtil.SetInt(key, value) end

---Stores a float.
---@param key string
---@param value number
function PrefsUtil.SetFloat(key, value) end

---Stores a text.
---@param key string
---@param value string
function PrefsUtil.SetString(key, value) end

---Removes one key.
---@param key string
function PrefsUtil.RemoveData(key) end

---Removes every key, the framework's own included.
function PrefsUtil.DeleteAll() end

---Writes the settings to disk now rather than within a moment.
function PrefsUtil.Save() end

---Makes the "User" operations keep their keys under this account, as id .. "|" .. key.
---@param id integer
function PrefsUtil.SetUserId(id) end

---Makes the "User" operations use bare keys again.
function PrefsUtil.ClearUserId() end

---Whether anything is stored under the account's key.
---@param key string
---@return boolean
function PrefsUtil.HasUserKey(key) end

---The account's stored integer, or 0.
---@param key string
---@return integer
function PrefsUtil.GetUserInt(key) end

---The account's stored float, or 0.
---@param key string
---@return number
function PrefsUtil.GetUserFloat(key) end

---The account's stored text, or the empty text.
---@param key string
---@return string
function PrefsUtil.GetUserString(key) end

---Stores an integer for the account.
---@param key string
---@param value integer
function PrefsUtil.SetUserInt(key, value) end

---Stores a float for the account.
---@param key string
---@param value number
function PrefsUtil.SetUserFloat(key, value) end

---Stores a text for the account.
---@param key string
---@param value string
function PrefsUtil.SetUserString(key, value) end

---Removes one of the account's keys.
---@param key string
function PrefsUtil.RemoveUserData(key) end
