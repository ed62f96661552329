---@meta

---The combat formulas, the word filter and a few utilities for scripts.
---@class kirv
kirv = {}

---Forbids a word (type 2) or a regular expression (type 3); any other type sets the reserved characters.
---@param nWordType integer
---@param pszWord string
function kirv.addStopWord(nWordType, pszWord) end

---Whether the text holds anything forbidden; type 1 allows the reserved characters.
---@param pszWord string
---@param nType integer
---@return boolean
function kirv.isStopWord(pszWord, nType) end

---The text with each forbidden piece replaced by "*"; type 2 replaces the reserved characters too.
---@param pszWord string
---@param nType integer
---@return string
function kirv.reStopWord(pszWord, nType) end

---The CRC-32 of the text's UTF-8 bytes.
---@param msg string
---@return integer
function kirv.GetCRC32(msg) end

---Shifts a number right as a signed 64-bit integer, to take the high part of an id.
---@param dbid number
---@param v integer
---@return number
function kirv.rshift64(dbid, v) end

---Raises a script error with this message.
---@param msg string
function kirv.ThrowExp(msg) end

---Reports a script error to the crash service and logs it.
---@param msg string
function kirv.ReportExp(msg) end
