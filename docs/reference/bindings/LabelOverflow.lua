---@meta

---What a label does about a text that is larger than it.
---@enum LabelOverflow
LabelOverflow = {
  Shrink = 0,
  Clamp = 1,
  ResizeFreely = 2,
  ResizeHeight = 3,
}
