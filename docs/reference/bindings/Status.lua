---@meta

---What a node reports after a tick. Scripts set a tree's root status by these numbers.
---@enum Status
Status = {
  Failure = 0,
  Success = 1,
  Running = 2,
  Resting = 3,
  Error = 4,
  Optional = 5,
}
