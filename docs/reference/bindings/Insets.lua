---@meta

---A thickness for each side of a rectangle.
---@class Insets
---@field Left number (read-only)
---@field Bottom number (read-only)
---@field Right number (read-only)
---@field Top number (read-only)
Insets = {}
