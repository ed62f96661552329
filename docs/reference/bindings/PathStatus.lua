---@meta

---@enum PathStatus
PathStatus = {
  Invalid = 0,
  Partial = 1,
  Complete = 2,
}
