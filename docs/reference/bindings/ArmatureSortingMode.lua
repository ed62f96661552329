---@meta

---How an armature keeps its slots in drawing order.
---@enum ArmatureSortingMode
ArmatureSortingMode = {
  SortByZ = 0,
  SortByOrder = 1,
}
