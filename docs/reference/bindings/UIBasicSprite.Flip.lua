---@meta

---@enum UIBasicSprite.Flip
UIBasicSprite.Flip = {
  Nothing = 0,
  Horizontally = 1,
  Vertically = 2,
  Both = 3,
}
