---@meta

---Speech bubbles over a character. A bubble holds still for its stay, then rises, fades and shrinks along three curves and is recycled when the longest ends. The newest bubble sits lowest and pushes the older ones up.
---@class HUDText_Basic: Component
---@field isVisible boolean (read-only)
---@field limitedUIShowNum integer The most entries alive at once.
HUDText_Basic = {}

---Ends every live entry, the last first.
function HUDText_Basic:DeleteAll() end
