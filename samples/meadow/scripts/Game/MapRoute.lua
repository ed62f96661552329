-- The map: the meadow from above, four pixels to a unit, with the hero's route drawn on it and a flag waving where
-- the route ends. The map button opens it; the villager opens it to send the hero somewhere.

local Hero = require("Game/Hero")
local Views = require("Game/Views")

local MapRoute = {}

local SCALE = 4
local REDRAW_EVERY = 0.5

local function heroTransform()
  return Hero.owner and Hero.owner.Transform
end

--- Draws the route that the hero walks, or marks where it stands when it stands still.
local function drawRoute(frame)
  local hero = heroTransform()
  if not hero then
    return
  end
  local walker = hero:GetComponent("TarvekNaviAI")
  if walker and walker:HasPath() then
    UIUtil.DrawMapLine(hero, nil, frame, SCALE, SCALE)
  else
    UIUtil.DrawMapLine2(hero.Position, hero.Position, frame, SCALE, SCALE)
  end
end

--- Opens the map; with a destination, the hero first sets off there and its route is drawn as it goes.
function MapRoute.Show(destination)
  local view = Views.Show("map")
  local frame = view:Find("Frame")
  UIUtil.AddButtonClick(frame:Find("btn_close"), GlobalCallback.Add(function()
    Views.Hide("map")
  end))
  if destination and Hero.owner then
    Hero.WalkTo(destination)
  end
  local flag = frame:Find("Ground/End/Flag")
  Routine.Start(function()
    Wait.Frame()
    drawRoute(frame)
    UIUtil.PlayArmatureByFrame(flag, 0, 8)
    Wait.Seconds(0.35)
    UIUtil.PlayArmature(flag)
    while view:IsAlive() do
      Wait.Seconds(REDRAW_EVERY)
      if view:IsAlive() then
        drawRoute(frame)
      end
    end
  end)
  return view
end

--- Puts up the button that opens the map.
function MapRoute.Offer()
  local button = Views.Show("map_button"):Find("btn_map")
  UIUtil.AddButtonClick(button, GlobalCallback.Add(function()
    MapRoute.Show()
  end))
end

return MapRoute
