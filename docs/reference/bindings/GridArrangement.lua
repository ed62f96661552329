---@meta

---The way in which a grid fills its lines.
---@enum GridArrangement
GridArrangement = {
  Horizontal = 0,
  Vertical = 1,
}
