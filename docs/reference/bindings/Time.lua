---@meta

---The clocks, in seconds. All but `Real` stand still during a frame.
---@class Time
---@field FixedDelta number (read-only) The length of a fixed step.
---@field MaxDelta number (read-only) The most game time that one frame may take, so that a stall does not throw things through walls.
---@field Now number (read-only) Game time: it follows `Scale`.
---@field Delta number (read-only) The game time since the last frame; inside a fixed step, `FixedDelta`.
---@field SmoothDelta number (read-only) `Delta` averaged over the last few frames.
---@field Unscaled number (read-only) The time at the start of this frame, whatever the scale.
---@field UnscaledDelta number (read-only)
---@field Real number (read-only) The wall-clock time since start-up, which goes on during a frame.
---@field Frame integer (read-only) The number of the current frame; 0 before the first.
---@field Scale number How fast game time runs: 1 is normal and 0 stops it.
Time = {}
