-- Brings the game up to date from the local server before anything else is loaded. The server tells the newest
-- patch number at "latest"; the framework fetches what changed and the scripts restart to use it. Without the
-- server the game plays on with what it has.

local Views = require("Game/Views")

local Patcher = {}

local RETRIES = 3

local function latestAddress()
  return (AssetUtil.GetURL():gsub("patches/$", "latest"))
end

--- Asks the server for its newest patch; nil when it does not answer.
local function askNewest()
  local answer
  HttpUtil.GetCb(latestAddress(), GlobalCallback.Once(function(code, body)
    answer = { code == 0 and tonumber(body) }
  end))
  return Views.Until(function()
    return answer
  end)[1]
end

--- Runs the update while the view shows it; returns "online" or "offline", or does not return when the scripts restart.
function Patcher.Run(view)
  local bar = Views.Part(view, "Plate/Bar", "UIProgressBar")
  local newest = askNewest()
  if not newest then
    Views.SetText(view, "Plate/Status", "The meadow's server is not running: you play offline.")
    bar.Value = 1
    Wait.Seconds(1.2)
    return "offline"
  end

  local outcome, retries
  retries = 0
  local id
  id = GlobalCallback.Add(function(code, value)
    if code == 7 then
      Views.SetText(view, "Plate/Status", ("Downloading %d KiB of news from the meadow…"):format(value))
      AssetUtil.StartUpdate(id, -1, false)
    elseif code == 1 then
      local total = math.max(AssetUtil.GetTotalDownloadSize(), 1)
      bar.Value = AssetUtil.GetDownloadedSize() / total
    elseif code == 2 then
      outcome = value == 0 and "restart" or "online"
    elseif code == -1 then
      outcome = "offline"
    elseif retries < RETRIES then
      retries = retries + 1
      AssetUtil.RetryUpdate()
    else
      outcome = "offline"
    end
  end)

  Views.SetText(view, "Plate/Status", ("Checking patch %d…"):format(newest))
  AssetUtil.SetInnerResVersion(-1)
  AssetUtil.CheckAndStartUpdate(AssetUtil.GetURL(), newest, id, -1)
  Views.Until(function()
    return outcome
  end)
  GlobalCallback.RemNOCallback(id)
  bar.Value = 1

  if outcome == "restart" then
    Views.SetText(view, "Plate/Status", "Updated. Starting again…")
    Wait.Seconds(0.5)
    Util.LuaReStart(false)
    Wait.Seconds(math.huge)
  end
  Views.SetText(view, "Plate/Status", outcome == "online" and "Up to date." or "The update failed: you play offline.")
  Wait.Seconds(0.4)
  return outcome
end

return Patcher
