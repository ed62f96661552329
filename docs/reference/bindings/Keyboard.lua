---@meta

---The keyboard as it stands in this frame.
---@class Keyboard
Keyboard = {}

---@param key Key
---@return boolean
function Keyboard.IsHeld(key) end

---@param key Key
---@return boolean
function Keyboard.WentDown(key) end

---@param key Key
---@return boolean
function Keyboard.WentUp(key) end
