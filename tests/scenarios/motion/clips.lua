test("a script steers a queued clip, whose state is gone when it ends", function()
  local door = build({ components = { ClipPlayer = { clips = { "slide.clip.json" } } } })
  local clips = door:GetComponent("ClipPlayer")
  local state = clips:PlayQueued("slide", QueueMode.Now)
  state.Speed, state.NormalizedTime = 2, 0.5

  wait.frames(6)
  expect.vector(door.LocalPosition, { 7, 0, 0 })
  expect.equal({ clips:IsPlaying("slide"), #clips.States }, { true, 1 })

  wait.seconds(0.2)
  expect.equal({ clips:IsPlaying(), state:IsAlive() }, { false, false })
end)
