---@meta

---@enum UIBasicSprite.AdvancedType
UIBasicSprite.AdvancedType = {
  Invisible = 0,
  Sliced = 1,
  Tiled = 2,
}
