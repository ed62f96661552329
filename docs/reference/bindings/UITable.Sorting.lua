---@meta

---Content stores these numbers, which differ from the grid's.
---@enum UITable.Sorting
UITable.Sorting = {
  None = 0,
  Alphabetic = 1,
  Horizontal = 2,
  Vertical = 3,
  Custom = 4,
  SiblingIndex = 5,
  Alphabetic1Col = 6,
  Alphabetic2Col = 7,
  Alphabetic3Col = 8,
  Alphabetic4Col = 9,
}
