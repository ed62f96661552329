-- Where a point of the screen meets the meadow. The camera's ray is followed in steps until it passes below the
-- ground, and the crossing is then narrowed down.

local Ground = {}

local STEP, FARTHEST, REFINEMENTS = 0.5, 120, 6

local function height(point)
  return Util.GetHeight(point.x, point.z)
end

local function along(origin, direction, distance)
  return {
    x = origin.x + direction.x * distance,
    y = origin.y + direction.y * distance,
    z = origin.z + direction.z * distance,
  }
end

--- The ray of the game camera through a screen point in pixels from the bottom left.
local function rayThrough(x, y)
  local camera = Util.GetControllerCameraTransform()
  if not camera then
    return nil
  end
  local tangent = math.tan(math.rad(Util.GetControllerCameraFOV() / 2))
  local across = (2 * x / Screen.Width - 1) * tangent * Screen.Width / Screen.Height
  local up = (2 * y / Screen.Height - 1) * tangent
  local forward, right, upward = camera.Forward, camera.Right, camera.Up
  local direction = {
    x = forward.x + right.x * across + upward.x * up,
    y = forward.y + right.y * across + upward.y * up,
    z = forward.z + right.z * across + upward.z * up,
  }
  local length = math.sqrt(direction.x ^ 2 + direction.y ^ 2 + direction.z ^ 2)
  return camera.Position, { x = direction.x / length, y = direction.y / length, z = direction.z / length }
end

--- The point of the ground under a screen point, or nil when the ray misses the meadow.
function Ground.Under(x, y)
  local origin, direction = rayThrough(x, y)
  if not origin then
    return nil
  end
  local above = 0
  for distance = STEP, FARTHEST, STEP do
    local point = along(origin, direction, distance)
    if point.y <= height(point) then
      local below = distance
      for _ = 1, REFINEMENTS do
        local middle = (above + below) / 2
        local probe = along(origin, direction, middle)
        if probe.y <= height(probe) then
          below = middle
        else
          above = middle
        end
      end
      local found = along(origin, direction, below)
      found.y = height(found)
      return found
    end
    above = distance
  end
  return nil
end

return Ground
