-- Each sound of this game is one steady level, so the mix reads as the sum of level times volume.
-- Music is 0.5, battle 0.25 and hit 0.125, each a second long.
local audio = { MUSIC = "sounds/music", BATTLE = "sounds/battle", HIT = "sounds/hit" }

--- Makes an audio manager for the current test, and gives its clips and stored volumes up afterwards.
function audio.manager()
  local manager = build({ components = { AudioManagerController = {} } }):GetComponent("AudioManagerController")
  finally(function()
    manager:SetSoundEnabled(true)
    manager:Clear()
    PrefsUtil.DeleteAll()
  end)
  return manager
end

--- The loudness of the left side once the start or end of a sound has died down.
function audio.level()
  wait.frames(3)
  return Driver.Loudness.x
end

function audio.expectLevel(level, note)
  expect.near(audio.level(), level, 0.01, note)
end

--- Waits for a level, which comes once a clip has loaded.
function audio.waitForLevel(level)
  wait.till(function()
    return math.abs(audio.level() - level) < 0.01
  end, "the level " .. level)
end

--- Waits for an error to be logged, and returns all there are.
function audio.waitForErrors()
  return wait.till(function()
    local errors = Driver.TakeLog(2)
    return #errors > 0 and errors
  end, "an error")
end

return audio
