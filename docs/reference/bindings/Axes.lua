---@meta

---A set of the world's axes.
---@enum Axes
Axes = {
  None = 0,
  X = 1,
  Y = 2,
  Z = 4,
  All = 7,
}
