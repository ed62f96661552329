---@meta

---The shapes and widths of characters, in any size. A size is the height of a line in interface units.
---@class Font: Asset
---@field Default Font (read-only) The system's sans-serif font, for labels that name none.
Font = {}
