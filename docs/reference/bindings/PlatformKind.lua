---@meta

---The kind of device that the game believes it runs on. Scripts know these by number.
---@enum PlatformKind
PlatformKind = {
  Desktop = 2,
  IPhone = 8,
  Android = 11,
}
