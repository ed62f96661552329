-- The hero's flight: it takes off, flies over the old wall along the path that the flight grid finds, and lands on the
-- other side. The grid is baked from the wall when the game is packed.

local Hero = require("Game/Hero")

local Flight = {}

local SPEED = 6
local GRID, WALL = "flight", "Wall"

--- Brings in the flight grid; until it is there a take-off finds no path.
function Flight.Setup()
  AssetUtil.LoadAssetBundle(GRID, GlobalCallback.Once(function()
    AssetUtil.ResourceLoad(GRID):Clone()
  end), 1)
end

local function distance(a, b)
  return math.sqrt((a.x - b.x) ^ 2 + (a.z - b.z) ^ 2)
end

--- The landing place on the far side of the wall from the hero.
local function farPerch()
  local wall = World.Find(WALL).Transform
  local here = Hero.Position()
  local west, east = wall:Find("WestPerch").Position, wall:Find("EastPerch").Position
  return distance(here, west) > distance(here, east) and west or east
end

local function land(navi)
  navi:SetFlyAutoPath(false, 0)
  Hero.flying = false
  Hero.Steer(0, 0)
end

--- Flies the hero over the wall; `landed(reached)` hears how it ended, when given.
function Flight.TakeOff(landed)
  if Hero.flying or not Hero.owner then
    return
  end
  local navi = Hero.owner:GetComponent("TarvekNaviAI")
  local target = farPerch()
  navi.IsLocalPlayer = true
  navi:StopPathFinding()
  navi:SetFlyAutoPath(true, 0)
  Hero.flying = true
  navi:SearchFlyingPath(target.x, target.y, target.z, false, SPEED, GlobalCallback.Once(function(reached)
    land(navi)
    if landed then
      landed(reached)
    end
  end))
end

return Flight
