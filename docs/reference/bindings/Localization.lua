---@meta

---Looks texts up by key in the table of the current language: the built-in asset "Localization/" + language, a file that ends in ".strings.json".
---@class Localization
---@field Language string
Localization = {}

---The text for a key; the key itself when the language has none.
---@param key string
---@return string
function Localization.Get(key) end
