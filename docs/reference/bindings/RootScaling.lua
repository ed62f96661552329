---@meta

---How a root fits the size that its interface was designed at to the screen.
---@enum RootScaling
RootScaling = {
  Fit = 0,
  MatchHeight = 1,
  MatchWidth = 2,
  Pixels = 3,
}
