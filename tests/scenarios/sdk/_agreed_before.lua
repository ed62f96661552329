-- Run twice on one data folder by PrivacyAgreementTests: the first run accepts the channel's privacy agreement, the
-- second finds it accepted and starts the channel at once.
local QUESTION = "Local channel: This channel sends nothing about you anywhere. Go on?"

local function channelStarted()
  local manager = World.Find("GameManager"):GetComponent("GGameManager")
  return wait.till(function()
    return Driver.Inspect(manager, "pId") == 0
  end, "the channel's start")
end

local function asked()
  for _, line in ipairs(Driver.TakeLog(0)) do
    if line:find(QUESTION, 1, true) then
      return true
    end
  end
  return false
end

if os.getenv("RUN") == "first" then
  test("the agreement is asked for before the channel starts, and kept", function()
    channelStarted()
    expect.equal({ asked(), PrefsUtil.GetInt("ShowPrivace") }, { true, 1 })
  end)
else
  test("an agreement kept from before is not asked for again", function()
    channelStarted()
    expect.equal(asked(), false)
  end)
end
