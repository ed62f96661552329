---@meta

---Places its children in rows and columns, each as large as the largest of the children in it.
---@class UITable: ChildLayout
---@field SortBy UITable.Sorting
---@field Columns integer The children in each row; 0 puts them all in one.
---@field Padding Vector2 The space on each side of every cell.
---@field CellAlignment Pivot Where a child stands in a cell that is larger than it.
---@field spriteOnly boolean Whether only sprites count towards the size of a child.
---@field childOnly boolean Whether only a child's own widget counts, and not those of its descendants.
UITable = {}
