---@meta

---Where the lines of a label stand when they are shorter than it.
---@enum TextAlignment
TextAlignment = {
  Automatic = 0,
  Left = 1,
  Center = 2,
  Right = 3,
}
