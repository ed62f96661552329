---@meta

---@enum UIAnchor.Side
UIAnchor.Side = {
  BottomLeft = 0,
  Left = 1,
  TopLeft = 2,
  Top = 3,
  TopRight = 4,
  Right = 5,
  BottomRight = 6,
  Bottom = 7,
  Center = 8,
}
