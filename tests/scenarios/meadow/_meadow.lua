-- The way into the meadow, for the scenarios that play its panels.
local meadow = {}

local VIEWS = "UIManager/Camera/Views/"

--- The view or widget at a path below the views, when it is up.
function meadow.shown(path)
  local found = World.Find(VIEWS .. path)
  return found and found.ActiveInHierarchy and found.Transform
end

--- Saves the screen as NAME.png in the folder that SCREENSHOTS names, when it is set.
function meadow.picture(name)
  if os.getenv("SCREENSHOTS") then
    wait.frames(3)
    Driver.Screenshot(os.getenv("SCREENSHOTS") .. "/" .. name .. ".png")
  end
end

--- The hero's transform.
function meadow.hero()
  return World.Find("Hero(Clone)").Transform
end

--- How far apart two points lie on the ground, leaving height out.
function meadow.distance(a, b)
  return math.sqrt((a.x - b.x) ^ 2 + (a.z - b.z) ^ 2)
end

--- Taps the way in on the login plate once it is up.
function meadow.login()
  player.tap(wait.till(function()
    return meadow.shown("Login(Clone)/Plate/btn_enter")
  end, "the way into the meadow"))
end

--- Logs in, the first time, and waits for the meadow's menu and the dressed hero; returns the menu.
function meadow.enter()
  if meadow.shown("Menu(Clone)") then
    return meadow.shown("Menu(Clone)")
  end
  meadow.login()
  local menu = wait.till(function()
    return meadow.shown("Menu(Clone)")
  end, "the meadow's menu")
  wait.till(function()
    return World.Find("Hero(Clone)/model")
  end, "the dressed hero")
  meadow.skipOpening()
  -- The game asked the patch server, which is not running here.
  Driver.TakeLog(2)
  return menu
end

--- Skips the opening cutscene, which has the view on the first entry, with a tap.
function meadow.skipOpening()
  local opening = require("Game/Opening")
  if not opening.done then
    wait.till(opening.Playing, "the opening")
    player.tap({ Screen.Width / 2, Screen.Height / 2 })
    wait.till(function()
      return opening.done
    end, "the opening to end")
  end
end

--- Opens a panel with its button on the menu and waits for it.
function meadow.open(button, view)
  player.tap(meadow.enter():Find(button))
  return wait.till(function()
    return meadow.shown(view)
  end, view)
end

--- The bag's rows that are in use, as { entry, row }, by entry.
function meadow.bagRows(bag)
  local found, area = {}, bag:Find("Plate/List/Content/AREA")
  for index = 0, area.ChildCount - 1 do
    local row = area:GetChild(index)
    if row.SceneObject.ActiveSelf then
      found[#found + 1] = { UIUtil.GetAdvenceListIndex(row), row }
    end
  end
  table.sort(found, function(a, b)
    return a[1] < b[1]
  end)
  return found
end

return meadow
