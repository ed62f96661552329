---@meta

---Builds a paragraph of separate labels, pictures and link labels out of a text with commands, wraps it into lines, can cut it after a number of lines with "...", fits background widgets to it and can type it out. The label on its object gives the line width, the line height and the spacing.
---@class SymbolRichLabel: Component
---@field omitLine integer The most lines; 0 for no limit.
SymbolRichLabel = {}

---Builds the paragraph of `str`; link clicks go to `callback` unless that is -1.
---@param str string?
---@param callback integer
function SymbolRichLabel:ShowStr(str, callback) end
