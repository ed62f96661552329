---@meta

---The way in which a bar's value grows.
---@enum BarDirection
BarDirection = {
  LeftToRight = 0,
  RightToLeft = 1,
  BottomToTop = 2,
  TopToBottom = 3,
}
