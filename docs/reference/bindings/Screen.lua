---@meta

---The picture that the player sees, in pixels, with its origin at the bottom left.
---@class Screen
---@field Width integer (read-only)
---@field Height integer (read-only)
---@field Size Vector2 (read-only)
---@field Dpi number Pixels an inch.
---@field KeepAwake boolean Whether the display is kept from going to sleep.
---@field Resized Event
Screen = {}
