---@meta

---How a panel cuts off what lies outside its clip region. Content stores these numbers.
---@enum Clipping
Clipping = {
  None = 0,
  Hard = 1,
  Soft = 3,
}
