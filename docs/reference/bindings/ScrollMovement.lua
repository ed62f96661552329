---@meta

---The directions in which a scroll view moves.
---@enum ScrollMovement
ScrollMovement = {
  Horizontal = 0,
  Vertical = 1,
  Unrestricted = 2,
  Custom = 3,
}
