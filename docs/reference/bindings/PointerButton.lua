---@meta

---@enum PointerButton
PointerButton = {
  Primary = 0,
  Secondary = 1,
  Middle = 2,
}
