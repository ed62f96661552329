-- Taps on the meadow itself: a press and release in one place, soon after each other, not on the interface.
-- Each is reported with the point of the ground under it.

local Ground = require("Game/Ground")

local Taps = {}

local LONGEST, FARTHEST = 0.35, 12

local pressedAt, pressedWhen
local listener

local function onFrame()
  local position = Pointer.Position
  if Pointer.WentDown(PointerButton.Primary) then
    UICamera.CastRay(position)
    pressedAt = not UICamera.IsPointerOverInterface and position or nil
    pressedWhen = Time.Real
  elseif Pointer.WentUp(PointerButton.Primary) and pressedAt then
    local moved = math.abs(position.x - pressedAt.x) + math.abs(position.y - pressedAt.y)
    pressedAt = nil
    if moved <= FARTHEST and Time.Real - pressedWhen <= LONGEST then
      local point = Ground.Under(position.x, position.y)
      if point then
        listener(point)
      end
    end
  end
end

--- Calls `onTap(point)` for every tap on the ground from now on.
function Taps.Listen(onTap)
  listener = onTap
  UpdateBeat:Add(onFrame)
end

return Taps
