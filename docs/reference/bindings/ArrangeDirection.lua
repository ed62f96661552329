---@meta

---The way in which the entries of a looping scroll view follow each other.
---@enum ArrangeDirection
ArrangeDirection = {
  Left_to_Right = 0,
  Right_to_Left = 1,
  Up_to_Down = 2,
  Down_to_Up = 3,
}
