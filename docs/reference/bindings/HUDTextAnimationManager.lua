---@meta

---Animates a damage number on its template object: a first move to a random point beside the start while it grows, a fade, a second random move, then the end, which hands the number back to its owner. It replays the same three tweens for every number and creates nothing once they exist.
---@class HUDTextAnimationManager: Component
---@field PlayEnd boolean (read-only)
HUDTextAnimationManager = {}

---Plays the number's animation toward `side`: -1 right, 1 left, 0 up. The delay is not used.
---@param side integer
---@param disappearDelay_ number
function HUDTextAnimationManager:Play(side, disappearDelay_) end

---Ends the number now. Its pending ends are dropped, or they would end the next number that reuses it.
function HUDTextAnimationManager:BreakTween() end
