-- The small components that start, repeat, stop, show and hide effects and decorations by themselves.

local function makeDancer(extra)
  local components = { ClipPlayer = { clips = { "wave.clip.json", "bow.clip.json" }, playOnEnable = false } }
  for name, fields in pairs(extra) do
    components[name] = fields
  end
  return build({ name = "Dancer", components = components })
end

test("a random animation plays only the clips the scripts allowed, until it is stopped", function()
  local dancer = makeDancer({ RandomAnimation = {} })
  local clips = dancer:GetComponent("ClipPlayer")
  wait.seconds(2.5)
  expect.equal(clips:IsPlaying(), false, "nothing is allowed yet")

  dancer:GetComponent("RandomAnimation"):StarPlayAni({ "bow", "jump" })
  local bowed = wait.till(function()
    return clips:IsPlaying("bow")
  end, "a bow")
  expect.truthy(bowed)
  for _ = 1, 30 do
    expect.equal(clips:IsPlaying("wave"), false, "wave was never allowed")
    wait.frames(10)
  end
  dancer:GetComponent("RandomAnimation"):StopPlayAni()
  wait.frames()
  expect.equal(clips:IsPlaying(), false)
end)

test("an animation that does not play in step starts after its own delay", function()
  local late = makeDancer({ PlayAnimationNotSync = { delayTime = 0.5 } })
  late:GetComponent("ClipPlayer").DefaultClip = late:GetComponent("ClipPlayer").States[1].Clip
  wait.seconds(0.3)
  expect.equal(late:GetComponent("ClipPlayer"):IsPlaying(), false)
  wait.seconds(0.3)
  expect.truthy(late:GetComponent("ClipPlayer"):IsPlaying("wave"))
end)

test("an auto stop switches its object off a while after each start", function()
  local flash = build({ name = "Flash", components = { ParticleAutoStop = { destroyTime = 0.5 } } })
  wait.seconds(0.6)
  expect.equal(flash.SceneObject.ActiveSelf, false)
  flash.SceneObject:SetActive(true)
  wait.seconds(0.3)
  expect.truthy(flash.SceneObject.ActiveSelf)
  wait.seconds(0.3)
  expect.equal(flash.SceneObject.ActiveSelf, false)
end)

test("a display with no hiding time shows its children once and leaves them", function()
  local zone = build({
    name = "Zone",
    components = { ParticleDisplay = { m_hideTime = 0 } },
    children = { { name = "Fire", active = false } },
  })
  wait.frames(2)
  expect.truthy(zone:Find("Fire").SceneObject.ActiveSelf)
  zone:Find("Fire").SceneObject:SetActive(false)
  wait.seconds(4)
  expect.equal(zone:Find("Fire").SceneObject.ActiveSelf, false)
end)

test("a single play ends the clips that a loop left looping", function()
  local effect = build({
    name = "Effect",
    components = { ParticleAndAnimation = {} },
    children = { { name = "Waver", components = { ClipPlayer = { clips = { "wave.clip.json" } } } } },
  })
  local clips = effect:Find("Waver"):GetComponent("ClipPlayer")
  clips.DefaultClip = clips.States[1].Clip
  wait.frames(2)
  effect.SceneObject:SendMessage("PlayLoop")
  wait.seconds(2.5)
  expect.truthy(clips:IsPlaying("wave"), "looping")

  effect.SceneObject:SendMessage("PlayOnce")
  expect.truthy(wait.till(function()
    return not clips:IsPlaying()
  end, "the single play's end"))
end)

test("a looping effect restarts its animators only once all of them have finished", function()
  local effect = build({
    name = "Effect",
    components = { ParticleAndAnimation = {} },
    children = {
      { name = "Quick", components = { Animator = { controller = "short.controller.json" } } },
      { name = "Slow", components = { Animator = { controller = "long.controller.json" } } },
    },
  })
  local quick = effect:Find("Quick"):GetComponent("Animator")
  wait.frames(2)
  expect.logged("info", "wait_time:0.2")
  effect.SceneObject:SendMessage("PlayLoop")
  wait.seconds(1.5)
  expect.truthy(quick.NormalizedTime > 1, "the quick one waits for the slow one")
  wait.seconds(1.7)
  expect.truthy(quick.NormalizedTime < 0.5, "both started again")
end)
