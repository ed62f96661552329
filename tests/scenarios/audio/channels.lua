local audio = include("_audio.lua")
local MUSIC, DIALOGUE, TRIGGER, EFFECT, INTERFACE, ALL = 1, 2, 3, 4, 5, 10

local function managerWithMusic()
  local manager = audio.manager()
  manager:PlaySound(MUSIC, audio.MUSIC, true, true)
  audio.waitForLevel(0.5)
  return manager
end

test("channels add up, dialogue never loops, and index 10 spares the interface", function()
  local manager = managerWithMusic()
  manager:PlaySound(EFFECT, audio.BATTLE, true, true)
  manager:PlaySound(INTERFACE, audio.HIT, true, true)
  audio.waitForLevel(0.625)

  manager:PlaySound(DIALOGUE, audio.HIT, true, true)
  audio.expectLevel(0.75)
  wait.seconds(1)
  expect.equal({ manager:IsAudioPlaying(DIALOGUE), manager:IsAudioPlaying(EFFECT) }, { false, false })

  manager:PlaySound(TRIGGER, audio.HIT, true, true)
  manager:PlaySound(ALL, audio.BATTLE, true, true)
  audio.expectLevel(0.125)
  manager:PlaySound(MUSIC, audio.MUSIC, true, true)
  manager:StopSound(INTERFACE)
  audio.expectLevel(0.5)
end)

test("a volume is stored for the next start, unless its kind of sound is off", function()
  local first = managerWithMusic()
  expect.equal(PrefsUtil.GetInt("UIAudio"), 100)
  first:SetVolumeValue(MUSIC, 40)
  first:SetMusicEnabled(false)
  first:SetVolumeValue(MUSIC, 80)
  first:PlaySound(MUSIC, audio.BATTLE, true, true)
  audio.expectLevel(0.2)
  first:StopSound(MUSIC)

  local second = audio.manager()
  AudioManagerController.Instance:PlaySound(MUSIC, audio.MUSIC, true, true)
  audio.expectLevel(0.2)
  expect.equal({ second:GetVolumeValue(MUSIC), second:GetVolumeValue(7) }, { 40, 100 })
end)

test("ducking dims to 30% of the stored volume and comes back", function()
  local manager = managerWithMusic()
  manager:SetVolumeValue(MUSIC, 80)

  manager:SetVolumeValue(MUSIC, true)
  wait.seconds(0.2)
  expect.near(manager:GetCurrVolumeValue(MUSIC), 52, 3)
  wait.seconds(0.25)
  audio.expectLevel(0.12)

  manager:SetVolumeValue(MUSIC, false)
  wait.seconds(0.45)
  audio.expectLevel(0.4)
end)

test("a fade-out leaves the clip playing silently, and only a new name fades in", function()
  local manager = managerWithMusic()
  manager:StopSoundFade(MUSIC, 0.2)
  wait.seconds(0.25)
  manager:PlaySoundFade(MUSIC, audio.MUSIC, 0.1, true)
  wait.seconds(0.2)
  expect.equal({ audio.level(), manager:IsAudioPlaying(MUSIC) }, { 0, true })

  manager:ResumeSoundVolume(MUSIC, 0)
  audio.expectLevel(0.5)

  manager:PlaySoundFade(MUSIC, audio.BATTLE, 1, true)
  wait.seconds(0.5)
  expect.near(manager:GetCurrVolumeValue(MUSIC), 50, 3)
  audio.waitForLevel(0.25)
end)

test("a clip that arrives after its channel has moved on is not played", function()
  local manager = managerWithMusic()
  manager:PlaySound(MUSIC, audio.BATTLE, true, true)
  manager:PlaySound(MUSIC, audio.MUSIC, true, true)

  wait.till(function()
    return manager:LoadActionSound(audio.BATTLE)
  end)
  audio.expectLevel(0.5)
end)

test("a name that is no clip is reported once and not tried again", function()
  local manager = managerWithMusic()
  manager:PlaySound(MUSIC, "sounds/notes", true, true)
  expect.equal(audio.waitForErrors(), { " 音效加载失败resName =sounds/notes" })

  manager:PlaySound(MUSIC, "sounds/notes", true, true)
  audio.expectLevel(0)
end)

test("the sound switch silences the interface's clicks too", function()
  local manager = audio.manager()
  local button = build({ components = { UIButton = { soundName = "Click" } } }).SceneObject

  for _, case in ipairs({ { false, 0 }, { true, 0.25 } }) do
    manager:SetSoundEnabled(case[1])
    button:SendMessage("PlayButtonSound")
    audio.expectLevel(case[2])
  end
  audio.waitForLevel(0)
end)

test("after Clear only plain playing and stopping reach the channels", function()
  local manager = managerWithMusic()
  manager:Clear()
  audio.expectLevel(0)

  manager:PlaySound(MUSIC, audio.MUSIC, true, true)
  manager:SetVolumeValue(MUSIC, 10)
  audio.waitForLevel(0.5)
  expect.equal({ manager:IsAudioPlaying(MUSIC), manager:GetVolumeValue(MUSIC) }, { false, 100 })
end)

test("a screen plays a sound as it opens and as it closes, and may duck the music while it is open", function()
  local manager = managerWithMusic()
  for _, case in ipairs({ { false, 0.5 }, { true, 0.15 } }) do
    local screen = build({
      active = false,
      components = {
        UIEnableAndDisableSounds = { openSoundName = "Click", closeSoundName = "Click", isFadeBgMusic = case[1] },
      },
    }).SceneObject
    screen:SetActive(true)
    expect.truthy(audio.level() > 0.55, "the opening sound over the music")
    audio.waitForLevel(case[2])
    expect.near(manager:GetCurrVolumeValue(MUSIC), case[2] * 200, 1, "the music's volume")

    screen:SetActive(false)
    expect.truthy(audio.level() > case[2] + 0.2, "the closing sound")
    audio.waitForLevel(0.5)
  end
end)
