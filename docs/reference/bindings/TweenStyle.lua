---@meta

---What a tween does when it reaches its end.
---@enum TweenStyle
TweenStyle = {
  Once = 0,
  Loop = 1,
  PingPong = 2,
}
