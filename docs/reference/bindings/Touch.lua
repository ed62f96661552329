---@meta

---A finger on the screen. `Delta` is how far it moved in this frame, in pixels.
---@class Touch
---@field Finger integer (read-only)
---@field Phase TouchPhase (read-only)
---@field Position Vector2 (read-only)
---@field Delta Vector2 (read-only)
---@field IsOver boolean (read-only)
Touch = {}

---A finger on the screen. `Delta` is how far it moved in this frame, in pixels.
---@param Finger integer
---@param Phase TouchPhase
---@param Position Vector2
---@param Delta Vector2
---@return Touch
function Touch.New(Finger, Phase, Position, Delta) end

---@return string
function Touch:ToString() end
