local audio = include("_audio.lua")
local MUSIC, TRIGGER, EFFECT = 1, 3, 4

local function load(manager, name)
  return wait.till(function()
    return manager:LoadActionSound(name)
  end, name)
end

test("alone sounds overlap at the effect volume, on spare children that are used again", function()
  local manager = audio.manager()
  local hero = build({ children = { { name = "model" } } })
  manager:SetVolumeValue(EFFECT, 60)
  load(manager, audio.HIT)

  for _ = 1, 3 do
    manager:PlayActionSound(hero, audio.HIT, true, false)
  end
  audio.expectLevel(3 * 0.125 * 0.6)

  wait.seconds(1)
  manager:PlayActionSound(hero, audio.HIT, true, false)
  expect.equal({ hero.ChildCount, hero:Find("aloneAudio"):GetComponent("AudioSource").IsPlaying }, { 4, true })
end)

test("an NPC is heard by its distance and side, under the listener's volume", function()
  local manager = audio.manager()
  local ears, npc = build({ name = "ears" }), build({ position = { -8, 0, 0 } })
  Util.AddAudioListener(ears.SceneObject)
  manager:CreateNPCSound(npc, audio.MUSIC, 2, 20, 1)
  npc:GetComponent("AudioSource").Loop = true
  audio.waitForLevel(0.125)
  expect.near(Driver.Loudness.y, 0)

  Util.SetAudioListenerEnable(ears, false)
  Util.SetAudioListenerVolume(0.5)
  audio.expectLevel(0.25)
  Util.SetAudioListenerVolume(1)
end)

test("failures are logged and hold no bundle, but nothing is logged while sound is off", function()
  local manager = audio.manager()
  local hero = build({ name = "hero" })
  local held = Driver.BundleReferences
  manager:PlayActionSound(nil, audio.HIT, false, false)
  expect.errors("播放某个音效没有组件或者没有路径")
  manager:PlayActionSound(hero, "sounds/notes", false, false)
  expect.equal(audio.waitForErrors(), { " 动作音效加载失败resName =sounds/notes" })
  manager:PreloadSound("sounds/notes")
  wait.till(function()
    for _, line in ipairs(Driver.TakeLog(1)) do
      if line == "动作音效加载失败resName, sounds/notes" then
        return true
      end
    end
  end, "the preload's warning")
  expect.equal(Driver.BundleReferences, held, "a bundle without its clip is given back")

  manager:SetSoundEnabled(false)
  manager:PlayActionSound(nil, nil, false, false)
  manager:CreateNPCSound(hero, "sounds/notes", 1, 2, 0)
end)

test("a clip that outlives its source is still cached, and overlapping loads release it together", function()
  local manager = audio.manager()
  local hero = build({ name = "hero" })
  manager:PlayActionSound(hero, audio.HIT, false, false)
  expect.equal(manager:LoadActionSound(audio.HIT), nil)
  hero.SceneObject:DestroyNow()
  local clip = load(manager, audio.HIT)
  audio.expectLevel(0)

  manager:UnloadSoundMemory()
  expect.equal(clip:IsAlive(), false)
end)

test("unloading keeps the music and what was preloaded, however often a channel had it", function()
  local manager = audio.manager()
  manager:PlaySound(MUSIC, audio.MUSIC, true, true)
  manager:PlaySound(TRIGGER, audio.HIT, true, true)
  audio.waitForLevel(0.625)
  local hit, battle = load(manager, audio.HIT), load(manager, audio.BATTLE)
  manager:PreloadSound(audio.HIT)

  manager:UnloadSoundMemory()
  manager:UnloadSoundMemory()
  audio.expectLevel(0.5)
  expect.equal({ hit:IsAlive(), battle:IsAlive() }, { true, false })

  manager:Clear()
  expect.equal(hit:IsAlive(), false)
end)

test("the player's sound switches clips but does not restart the one that plays", function()
  local manager = audio.manager()
  local hero = build({ components = { AudioSource = {} } })
  load(manager, audio.MUSIC)
  load(manager, audio.HIT)

  for _, step in ipairs({
    { Util.PlayerActionSound, audio.MUSIC, 50, level = 0.25 },
    { Util.PlayerActionSound, audio.MUSIC, 100, level = 0.25 },
    { Util.PlayerActionSound, audio.HIT, 80, level = 0.1 },
    { Util.StopPlayerActionSound, audio.MUSIC, level = 0.1 },
    { Util.StopPlayerActionSound, audio.HIT, level = 0 },
    { Util.SetAudioClipSoundState, true, level = 0.1 },
    { Util.SetAudioClipSoundState, false, level = 0 },
  }) do
    step[1](hero, unpack(step, 2))
    audio.expectLevel(step.level)
  end
end)
