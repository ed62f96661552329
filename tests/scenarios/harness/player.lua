-- Does what a player would, through the real input path. A place is a transform or a { x, y } in pixels.
local player = {}

local function pointOf(place)
  if type(place) == "table" then
    return place.x or place[1], place.y or place[2]
  end
  local point = Driver.ScreenPoint(place)
  return point.x, point.y
end

function player.press(place, finger)
  Driver.TouchDown(finger or 0, pointOf(place))
  wait.frames(1)
end

function player.release(place, finger)
  Driver.TouchUp(finger or 0, pointOf(place))
  wait.frames(1)
end

function player.tap(place, finger)
  local point = { pointOf(place) }
  player.press(point, finger)
  player.release(point, finger)
end

--- Moves a finger that is down, over several frames.
function player.slide(from, to, frames, finger)
  local x0, y0 = pointOf(from)
  local x1, y1 = pointOf(to)
  frames = frames or 10
  for frame = 1, frames do
    Driver.TouchMove(finger or 0, x0 + (x1 - x0) * frame / frames, y0 + (y1 - y0) * frame / frames)
    wait.frames(1)
  end
end

function player.drag(from, to, frames, finger)
  from, to = { pointOf(from) }, { pointOf(to) }
  player.press(from, finger)
  player.slide(from, to, frames, finger)
  player.release(to, finger)
end

--- The same gestures with the mouse's left button. It moves to each place first, as a hand on a mouse would.
player.mouse = {}

local function leftButton(place, down)
  Driver.MouseMove(pointOf(place))
  wait.frames(1)
  Driver.MouseButton(0, down)
  wait.frames(1)
end

function player.mouse.press(place)
  leftButton(place, true)
end

function player.mouse.release(place)
  leftButton(place, false)
end

function player.mouse.tap(place)
  player.mouse.press(place)
  player.mouse.release(place)
end

function player.mouse.slide(from, to, frames)
  local x0, y0 = pointOf(from)
  local x1, y1 = pointOf(to)
  frames = frames or 10
  for frame = 1, frames do
    Driver.MouseMove(x0 + (x1 - x0) * frame / frames, y0 + (y1 - y0) * frame / frames)
    wait.frames(1)
  end
end

function player.mouse.drag(from, to, frames)
  player.mouse.press(from)
  player.mouse.slide(from, to, frames)
  player.mouse.release(to)
end

--- Turns the wheel over a place; a positive number of notches turns it away from the player.
function player.mouse.wheel(place, notches)
  Driver.MouseMove(pointOf(place))
  wait.frames(1)
  Driver.Wheel(notches)
  wait.frames(1)
end

--- Presses and releases a key by its code.
function player.key(code)
  Driver.Key(code, true)
  Driver.Key(code, false)
  wait.frames(2)
end

--- The colour drawn at a place.
function player.see(place)
  local x, y = pointOf(place)
  return Driver.Pixel(math.floor(x), math.floor(y))
end

return player
