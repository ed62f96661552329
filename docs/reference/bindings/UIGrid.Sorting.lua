---@meta

---Content stores these numbers, which differ from the table's.
---@enum UIGrid.Sorting
UIGrid.Sorting = {
  None = 0,
  Alphabetic = 1,
  Horizontal = 2,
  Vertical = 3,
  Custom = 4,
  Alphabetic1Col = 5,
  Alphabetic2Col = 6,
  Alphabetic3Col = 7,
  Alphabetic4Col = 8,
  SiblingIndex = 9,
}
