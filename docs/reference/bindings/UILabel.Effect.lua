---@meta

---@enum UILabel.Effect
UILabel.Effect = {
  None = 0,
  Shadow = 1,
  Outline = 2,
  Outline8 = 3,
  Glow = 4,
}
