---@meta

---Animated beams between two points or two objects that it follows, on the formation screens: each beam's points swing on waves shaped along the line and disturbed by noise, its texture scrolls, and the whole line spins about its axis.
---@class TacticalLine: Component
TacticalLine = {}

function TacticalLine:DrawLine() end
