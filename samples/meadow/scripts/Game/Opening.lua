-- The opening: a short cutscene over the meadow, its camera sweeping down while a slime hops along the path. A tap
-- anywhere skips it; however it ends, the game camera comes back.

local Views = require("Game/Views")

local Opening = { done = false }

local cutscene

local function finish()
  cutscene = nil
  Views.Hide("opening")
  Opening.done = true
end

--- Plays the opening once; `Opening.done` is true when it is over, or failed to load.
function Opening.Play()
  if Opening.done or cutscene then
    return
  end
  local view = Views.Show("opening")
  UIUtil.AddButtonClick(view:Find("Skip"), GlobalCallback.Add(function()
    if cutscene and cutscene:IsAlive() then
      UIUtil.SkipCutscene(cutscene)
    end
  end))
  UIUtil.PlayCutscene("opening", GlobalCallback.Once(finish), 0, GlobalCallback.Once(function(_, started)
    cutscene = started
  end))
end

--- The cutscene while it plays, or nil.
function Opening.Playing()
  return cutscene
end

return Opening
