---@meta

---The mouse and the fingers as they stand in this frame. The mouse with its primary button held is also finger 0, and the first finger is also the primary button, so code may be written for either.
---@class Pointer
---@field Position Vector2 (read-only) In pixels from the bottom left.
---@field Delta Vector2 (read-only) How far the pointer moved in this frame.
---@field Wheel number (read-only) Notches turned in this frame; positive is away from the player.
---@field IsMouse boolean (read-only) Whether the pointer is a mouse, which can hover, rather than the last place touched.
---@field Touches Touch[] (read-only) The fingers that are down or were lifted in this frame, oldest first.
Pointer = {}

---@param button? PointerButton
---@return boolean
function Pointer.IsHeld(button) end

---@param button? PointerButton
---@return boolean
function Pointer.WentDown(button) end

---@param button? PointerButton
---@return boolean
function Pointer.WentUp(button) end

---@param finger integer
---@return Touch?
function Pointer.FindTouch(finger) end
