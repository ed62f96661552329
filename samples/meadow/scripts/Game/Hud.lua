-- The interface in the meadow: the hero's plate, the server's state and round trip, hints and the skill's wait.

local Account = require("Game/Account")
local GameLink = require("Game/GameLink")
local Views = require("Game/Views")

local Hud = {}

local PING_EVERY = 2

local view, hint
local shownHealth

local function showServer()
  local text
  if GameLink.state == "online" then
    text = ("[7FE07F]●[-] %s · %s ms"):format("Meadow server", GameLink.ping or "…")
  elseif GameLink.state == "lost" then
    text = "[E07F7F]●[-] Connection lost: offline"
  else
    text = "[E0C07F]●[-] Offline"
  end
  Views.SetText(view, "Server", text)
end

function Hud.Show()
  view = Views.Show("hud")
  hint = Views.Part(view, "Hint", "UILabel").Text
  Views.SetText(view, "Status/Name", Account.uid or "Traveller")
  showServer()
  Routine.Start(function()
    while view:IsAlive() do
      GameLink.Ping()
      Wait.Seconds(PING_EVERY)
      showServer()
    end
  end)
  return view
end

--- Shows the hero's health on the plate's bar; the widgets change only when the whole number does.
function Hud.Health(value, most)
  local whole = math.floor(value + 0.5)
  if whole == shownHealth then
    return
  end
  shownHealth = whole
  Views.Part(view, "Status/Health", "UIProgressBar").Value = whole / most
  Views.SetText(view, "Status/Health/Value", ("%d / %d"):format(whole, most))
end

--- Greys the skill button for so many seconds.
function Hud.Cooldown(seconds)
  local button = view:Find("skill_2")
  UIUtil.SetUIWidgetAlpha(button, 0.4)
  Routine.Start(function()
    Wait.Seconds(seconds)
    if button:IsAlive() then
      UIUtil.SetUIWidgetAlpha(button, 1)
    end
  end)
end

--- Shows a line in place of the hint, or brings the hint back for nil.
function Hud.Explain(text)
  Views.SetText(view, "Hint", text or hint)
end

return Hud
