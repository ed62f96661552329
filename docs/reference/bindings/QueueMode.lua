---@meta

---When a queued clip starts.
---@enum QueueMode
QueueMode = {
  AfterOthers = 0,
  Now = 2,
}
