---@meta

---At which ends of its run a tween moves gently.
---@enum TweenEasing
TweenEasing = {
  Linear = 0,
  EaseIn = 1,
  EaseOut = 2,
  EaseInOut = 3,
}
