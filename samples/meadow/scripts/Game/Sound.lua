-- The meadow's music and the hero's footsteps, and the switches and volumes that the settings change. The audio
-- manager keeps the volumes; the switches and the tune are kept here.

local Hero = require("Game/Hero")

local Sound = {}

local MUSIC, DIALOGUE, TRIGGER, EFFECT, INTERFACE = 1, 2, 3, 4, 5
local SOUNDS = { DIALOGUE, TRIGGER, EFFECT, INTERFACE }
Sound.TUNES = { Meadow = "sounds/tune_meadow", Evening = "sounds/tune_evening" }
local STEP_EVERY, RUNNING = 0.3, 1.5

local feet, last
local sinceStep = STEP_EVERY

local function manager()
  return AudioManagerController.Instance
end

local function kept(key, fallback)
  return PrefsUtil.HasKey(key) and PrefsUtil.GetString(key) or fallback
end

function Sound.MusicOn()
  return kept("MeadowMusic", "on") == "on"
end

function Sound.SoundOn()
  return kept("MeadowSound", "on") == "on"
end

function Sound.Tune()
  local tune = kept("MeadowTune", "Meadow")
  return Sound.TUNES[tune] and tune or "Meadow"
end

--- Plays the chosen tune, unless music is switched off.
function Sound.PlayMusic()
  if Sound.MusicOn() then
    manager():PlaySound(MUSIC, Sound.TUNES[Sound.Tune()], true, true)
  end
end

function Sound.SetMusicOn(on)
  PrefsUtil.SetString("MeadowMusic", on and "on" or "off")
  if on then
    manager():SetMusicEnabled(true)
    Sound.PlayMusic()
  else
    manager():StopSound(MUSIC)
    manager():SetMusicEnabled(false)
  end
end

--- Switches every sound but the music, the interface's clicks included.
function Sound.SetSoundOn(on)
  PrefsUtil.SetString("MeadowSound", on and "on" or "off")
  manager():SetSoundEnabled(on)
end

function Sound.SetTune(tune)
  if Sound.TUNES[tune] and tune ~= Sound.Tune() then
    PrefsUtil.SetString("MeadowTune", tune)
    Sound.PlayMusic()
  end
end

--- The music's volume, 0 to 100.
function Sound.MusicVolume()
  return manager():GetVolumeValue(MUSIC)
end

function Sound.SetMusicVolume(volume)
  manager():SetVolumeValue(MUSIC, volume)
end

--- The volume of every other sound, 0 to 100: they move together.
function Sound.SoundVolume()
  return manager():GetVolumeValue(INTERFACE)
end

function Sound.SetSoundVolume(volume)
  for _, channel in ipairs(SOUNDS) do
    manager():SetVolumeValue(channel, volume)
  end
end

--- A step each so often while the hero runs, from an object at its feet.
local function onFrame(delta)
  local owner = Hero.owner
  if not owner or not owner:IsAlive() or delta <= 0 then
    return
  end
  local at = owner.Transform.Position
  local speed = last and math.sqrt((at.x - last.x) ^ 2 + (at.z - last.z) ^ 2) / delta or 0
  last = at
  if speed < RUNNING then
    sinceStep = STEP_EVERY
    return
  end
  sinceStep = sinceStep + delta
  if sinceStep >= STEP_EVERY then
    sinceStep = 0
    manager():PlayActionSound(feet, "sounds/step", false, false)
  end
end

--- Applies the kept switches, starts the music and listens for the hero's steps.
function Sound.Start()
  manager():SetMusicEnabled(Sound.MusicOn())
  manager():SetSoundEnabled(Sound.SoundOn())
  Sound.PlayMusic()
  feet = SceneObject.New("Feet", Hero.owner.Transform).Transform
  UpdateBeat:Add(onFrame)
end

return Sound
