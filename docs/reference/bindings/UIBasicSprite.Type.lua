---@meta

---Content stores these numbers.
---@enum UIBasicSprite.Type
UIBasicSprite.Type = {
  Simple = 0,
  Sliced = 1,
  Tiled = 2,
  Filled = 3,
  MirroredSimple = 4,
  MirroredSliced = 5,
  MirroredCrossSimple = 6,
  VerticalMirroredSimple = 7,
  Advanced = 8,
  MirroredCrossSliced = 9,
  HoleSliced = 10,
}
