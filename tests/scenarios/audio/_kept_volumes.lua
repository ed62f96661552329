-- Run twice on one data folder by KeptVolumeTests: the first run stores volumes, the second hears them.
local audio = include("_audio.lua")
local MUSIC, INTERFACE = 1, 5

local function manager()
  return build({ components = { AudioManagerController = {} } }):GetComponent("AudioManagerController")
end

if os.getenv("RUN") == "first" then
  test("volumes are stored as they are set", function()
    local first = manager()
    first:SetVolumeValue(MUSIC, 40)
    first:SetVolumeValue(INTERFACE, 50)
  end)
else
  test("the next start plays at the stored volumes", function()
    local second = manager()
    second:PlaySound(MUSIC, audio.MUSIC, true, true)
    audio.waitForLevel(0.2)
    second:PlaySound(INTERFACE, audio.HIT, true, true)
    audio.expectLevel(0.2625)
    expect.equal({ second:GetVolumeValue(MUSIC), second:GetVolumeValue(INTERFACE) }, { 40, 50 })
  end)
end
