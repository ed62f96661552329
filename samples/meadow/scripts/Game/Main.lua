-- The meadow: a small game that shows what the framework does. It starts with its logo, brings itself up to date
-- from the local server, signs the player in and lets them roam the meadow.

require("common/framework/TypeClass")
require("common/game/GlobalCallback")

local Account = require("Game/Account")
local Login = require("Game/Login")
local Meadow = require("Game/Meadow")
local Patcher = require("Game/Patcher")
local Views = require("Game/Views")

local MEADOW = 1

local function showLogo()
  local logo = Views.Show("logo")
  local mark = logo:Find("Mark")
  UIUtil.SetUIWidgetAlpha(mark, 0)
  local passed = 0
  while passed < 0.8 do
    UIUtil.SetUIWidgetAlpha(mark, passed / 0.8)
    Wait.Frame()
    passed = passed + Time.Delta
  end
  UIUtil.SetUIWidgetAlpha(mark, 1)
  Wait.Seconds(0.8)
end

--- Grades the device once, behind the logo; the graphic level decides, for one, whether panels blur the meadow.
local function gradeDevice()
  local graded = false
  Util.TestPerformance("", GlobalCallback.Once(function()
    graded = true
  end))
  return function()
    return graded
  end
end

local function start(starts)
  local graded = gradeDevice()
  if starts == 0 then
    showLogo()
  else
    Views.Show("logo")
  end
  Views.Until(graded)
  local update = Views.Show("update")
  local patched = Patcher.Run(update)
  Views.Hide("update")
  Login.Run(patched)
  Meadow.Load()
end

--- @param starts integer 0 at the first start, and one more after each restart that an update asks for
function Main(starts)
  World.Find("UIManager"):SurviveSceneLoads()
  Views.Clear()
  -- The dressed heroes kept from before a restart are named after the order in which that script state listed their
  -- parts; this state may list them in another order and dress one more, so they go.
  Util.DestroyModelPool()
  Util.SetSdkCallBack(GlobalCallback.Add(Account.OnChannel))
  Routine.Start(start, starts)
end

--- Called with a scene's index whenever one has been loaded.
function OnLevelWasLoaded(index)
  if index == MEADOW then
    Views.Hide("logo")
    Meadow.Enter()
  end
end
