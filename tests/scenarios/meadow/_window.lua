-- run: --game=samples/meadow --draws
-- MeadowWindowTests plays this in a real window: it clicks the way in, holds a key and lets it go, clicks the ground
-- and clicks the bag's button when told.

local VIEWS = "UIManager/Camera/Views/"

local function hero()
  return World.Find("Hero(Clone)")
end

local function distance(a, b)
  return math.sqrt((a.x - b.x) ^ 2 + (a.z - b.z) ^ 2)
end

test("the sample is entered, and the hero runs on a key and walks to a clicked place", function()
  wait.till(function()
    local button = World.Find(VIEWS .. "Login(Clone)/Plate/btn_enter")
    return button and button.ActiveInHierarchy
  end, "the way into the meadow")
  print("enter now")
  wait.till(function()
    return hero() and World.Find("Hero(Clone)/model")
  end, "the hero in the meadow")
  Driver.TakeLog(2)
  UIUtil.SkipCutscene(wait.till(require("Game/Opening").Playing, "the opening"))

  local start = hero().Transform.Position
  print("walk now")
  wait.till(function()
    return distance(hero().Transform.Position, start) > 2
  end, "the hero to run while the key is held")
  print("release now")
  local last
  wait.till(function()
    local now = hero().Transform.Position
    local still = last and distance(now, last) < 1e-4
    last = now
    return still
  end, "the hero to stop once the key is let go")

  local before = hero().Transform.Position
  print("click now")
  wait.till(function()
    return distance(hero().Transform.Position, before) > 2
  end, "the hero to walk to the clicked place")

  print("bag now")
  wait.till(function()
    local bag = World.Find(VIEWS .. "Bag(Clone)/Plate/List/Content/AREA")
    return bag and bag.Transform.ChildCount > 5
  end, "the bag and its rows")
end)
