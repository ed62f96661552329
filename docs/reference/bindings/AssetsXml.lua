---@meta

---A version list: every bundle of a game at one patch.
---@class AssetsXml
---@field Major integer The game's major version.
---@field Minor integer The game's minor version.
AssetsXml = {}

---Reads a whole list in place of the present entries; false when the text is none.
---@param data string
---@return boolean
function AssetsXml:Parse(data) end

---The text of the whole list.
---@return string
function AssetsXml:ToString() end

---@return AssetsXml
function AssetsXml.New() end
