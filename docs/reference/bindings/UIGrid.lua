---@meta

---Places its children at even steps, whatever their sizes.
---@class UIGrid: ChildLayout
---@field Arrangement GridArrangement
---@field SortBy UIGrid.Sorting
---@field ItemsPerLine integer The children in each row or column; 0 puts them all in one.
---@field CellWidth number
---@field CellHeight number
UIGrid = {}
