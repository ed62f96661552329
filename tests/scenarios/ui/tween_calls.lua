local stage = include("_stage.lua")

local function tweened(components)
  components.UISprite = components.UISprite or { width = 10, height = 10 }
  return stage.add(components)
end

test("playing all tweens of an object reports the last of them that takes time", function()
  -- Written out, since a script's table has no order and the order of the tweens is what counts.
  local it = Driver.Build([[{ "name": "It", "components": {
    "TweenScale": { "enabled": false, "duration": 0.5, "to": [2, 2, 2] },
    "TweenPosition": { "enabled": false, "duration": 1, "to": [50, 0, 0] },
    "TweenAlpha": { "enabled": false, "duration": 0, "to": 0.5 }
  } }]]).Transform
  finally(function()
    it.SceneObject:DestroyNow()
  end)
  local id, calls = spy.callback()
  UIUtil.PlayAllTweenOnObj(it, id)
  wait.seconds(0.7)
  expect.equal(#calls, 0, "not the first")
  wait.till(function()
    return #calls == 1
  end, "the position tween's end")
  expect.vector(it.LocalPosition, { 50, 0, 0 })

  local instant = tweened({ TweenAlpha = { enabled = false, duration = 0 } })
  expect.raises(UIUtil.PlayAllTweenOnObj, instant, id)
  UIUtil.PlayAllTweenOnObj(stage.add({}), id)
  expect.errors("PlayAllTweenOnObj - No such script - It")
end)

test("finish callbacks follow the event-list rule, and 0 only empties the list", function()
  local it = tweened({ TweenAlpha = { enabled = false, duration = 0.1 } })
  local a, b = spy.callback(), spy.callback()
  UIUtil.AddPlayAlphaTweenFinishEvent(it, a)
  local released = spy.releases()
  UIUtil.AddPlayAlphaTweenFinishEvent(it, b)
  UIUtil.AddPlayAlphaTweenFinishEvent(it, 0)
  expect.equal(released, { a, b })
  UIUtil.AddPlayScaleTweenFinishEvent(it, a)
  expect.errors("AddPlayScaleTweenFinishEvent - No such script - It")
end)

test("the alpha forms set what they say and play the way they say", function()
  local it = tweened({ TweenAlpha = { enabled = false, from = 0.3, to = 0.6, duration = 1 } })
  local tween, sprite = it:GetComponent("TweenAlpha"), it:GetComponent("UISprite")
  UIUtil.PlayTweenAlpha(it, 0, 1, 0.2, 0.5, false)
  expect.near(tween.delay + tween.duration * 10 + tween.from * 100 + tween.to * 1000, 0.2 + 5 + 30 + 600)
  expect.equal(tween.IsMovingForward, false)
  expect.near(sprite.Color.a, 0)
  UIUtil.PlayTweenAlpha(it, 0.25, 0, true)
  expect.equal(tween.IsMovingForward, true)
  UIUtil.PlayTweenAlpha(it, 0.1, false)
  expect.near(tween.delay, 0.1)
  expect.equal(tween.IsMovingForward, false)
  UIUtil.PlayTweenAlpha(it, false)
  expect.near(sprite.Color.a, 0.6)
  UIUtil.SetTweenEndNow(it)
  expect.near(tween.duration, 0.1)
  expect.raises(UIUtil.PlayTweenAlpha, stage.add({ TweenAlpha = {}, UIWidget = {} }), 0.1, true)
end)

test("the quality colour swings in group 77 until switched off, and a group is stopped on the target alone", function()
  local it = tweened({})
  local child = build({ name = "Child", components = { TweenColor = { group = 77 } } }, it)
  UIUtil.PlayQualityTweenColor(it, 0.2, "FF0000", true)
  local tween = it:GetComponent("TweenColor")
  expect.equal({ tween.Group, tween.Style }, { 77, 2 })
  expect.colour(tween.to, { 1, 0, 0, 1 })
  wait.seconds(0.3)
  expect.truthy(tween.Enabled, "it swings on")
  UIUtil.StopTweenByGroup(it, 77)
  expect.equal({ tween.Enabled, child:GetComponent("TweenColor").Enabled }, { false, true })
  UIUtil.PlayQualityTweenColor(it, 0.2, 0xFF0000, true)
  UIUtil.PlayQualityTweenColor(it, 0.2, 0xFF0000, false)
  expect.equal(tween.Enabled, false)
  expect.colour(it:GetComponent("UISprite").Color, { 1, 1, 1, 1 })
end)

test("a colour tween runs between two hex colours", function()
  local it = tweened({ TweenColor = { enabled = false } })
  UIUtil.PlayTweenColor(it, 0.2, "FFFFFF", "000000", 0)
  wait.seconds(0.3)
  expect.colour(it:GetComponent("UISprite").Color, { 0, 0, 0, 1 })
  UIUtil.ResetTweenColor(it)
  expect.colour(it:GetComponent("UISprite").Color, { 1, 1, 1, 1 })
  expect.raises(UIUtil.ResetTweenColor, stage.add({}))
end)

test("a turn about y starts from the nearer of the start and the start less a full turn", function()
  for _, case in ipairs({ { 90, 90, 90, 0.01 }, { 0, 270, 0, 0.75 }, { 350, 10, -10, 20 / 360 } }) do
    local it = tweened({ TweenRotation = { enabled = false } })
    it.LocalEulerAngles = { x = 0, y = case[1], z = 0 }
    UIUtil.SetTransformTweenRotation(it, case[2])
    local tween = it:GetComponent("TweenRotation")
    expect.near(tween.from.y, case[3], 0.01, case[1])
    expect.near(tween.to.y, case[2], 0.01)
    expect.near(tween.duration, case[4], 0.001)
  end
end)

test("a panel's position tween takes a curve of eight numbers", function()
  local it = tweened({})
  local zero = { x = 0, y = 0, z = 0 }
  UIUtil.PlayUIPanelTweenPosition(it, zero, { x = 10, y = 0, z = 0 }, 0.5, 0, { 0, 0, 2, 2, 1, 1, 0, 0, 99 })
  local tween = it:GetComponent("TweenPosition")
  expect.equal(tween.UsesFixedStep, true)
  wait.seconds(0.25)
  -- The ease rises steeply at first: half the time takes it well past half the way.
  expect.truthy(it.LocalPosition.x > 6, "eased by the curve")
  expect.raises(UIUtil.PlayUIPanelTweenPosition, it, zero, zero, 1, 0, { 0, 1, 2 })
  expect.raises(UIUtil.PlayUIPanelTweenPosition, it, zero, zero, 1, 0, nil)
  UIUtil.PlayUIPanelTweenPosition(it, zero, zero, 1, 0, { "0", nil, 0, 0, 1, 1, 0, 0, n = 8 })
end)

test("a position tween goes on from where it stands, forward when asked for the reverse", function()
  local it = tweened({ TweenPosition = { enabled = false, to = { 100, 0, 0 }, duration = 1 } })
  UIUtil.PlayTweenPosition(it, { x = 0, y = 0, z = 0 }, { x = 100, y = 0, z = 0 }, false, 1, 0)
  wait.seconds(0.5)
  UIUtil.PlayTweenPositionImp(it, false)
  local at = it.LocalPosition.x
  wait.seconds(0.2)
  expect.truthy(it.LocalPosition.x < at and it.LocalPosition.x > 0, "backward from where it stood")
  UIUtil.PlayTweenPositionImp(it, true)
  wait.seconds(1)
  expect.near(it.LocalPosition.x, 100, 0.5)
end)

test("a slider tween from a negative start begins where the slider is", function()
  local it = stage.add({ UISlider = {}, TweenSlider = { enabled = false } })
  UIUtil.SetSliderValue(it, 0.4)
  UIUtil.PlaySliderTween(it, -1, 1, 0.2, 0, false)
  expect.near(it:GetComponent("TweenSlider").from, 0.4)
  wait.seconds(0.3)
  expect.near(UIUtil.GetSliderValue(it), 1)
  local id, calls = spy.callback()
  UIUtil.TweenSliderBegin(it, 1, 0, 1, id)
  wait.frames(2)
  expect.equal(#calls, 1, "a slider already there ends at once")
end)

test("scale tweens and play-tween components report in their own words", function()
  local bare = stage.add({})
  for _, case in ipairs({
    { "PlayTweenScale", { bare, true }, "TweenScale - No such script - It" },
    { "PlayTweenScale", { nil, true }, "PlayTweenScale - bad trans" },
    { "SetTweenScaleState", { nil, true }, "TweenScale - bad trans" },
    { "PlayTween", { bare, nil, 1, true }, "PlayTween - bad trans" },
    { "PlayTransformTween", { nil, bare, 1, true }, "PlayTransformTween - bad trans" },
    { "PlayTween", { nil, nil, 1, true, n = 4 }, "PlayTween - bad trans" },
    { "PlayTransformTween", { bare, bare, 1, true }, "PlayTransformTween - No such script - It" },
    { "PlaySliderTween", { bare, 0, 1, 1, 0, false }, "TweenSlider - No such script - It" },
    { "TweenAlphaPlayForwardTrans", { bare, 0 } },
    { "PlayTweenWidgetAlpha", { bare, true } },
    { "ReStartChildrenTween", { n = 1 } },
  }) do
    UIUtil[case[1]](unpack(case[2], 1, case[2].n or table.maxn(case[2])))
    expect.equal(Driver.TakeLog(2), { case[3] }, case[1])
  end
  expect.logged("info", "TweenAlphaPlayForwardTrans tween null")
end)

test("a play-tween component plays the group of another object", function()
  local target = tweened({ TweenScale = { enabled = false, group = 3, to = { 2, 2, 2 }, duration = 0.1 } })
  local it = stage.add({ UIPlayTween = {} })
  UIUtil.PlayTween(it, target, 3, true)
  wait.seconds(0.2)
  expect.vector(target.LocalScale, { 2, 2, 2 })
end)

test("width, transform and scale tweens run between the ends they are given", function()
  local it = tweened({ TweenWidth = { enabled = false }, TweenTransform = { enabled = false } })
  local grown = tweened({ TweenScale = { enabled = false } })
  local goal = stage.add({}, 60, 0)
  UIUtil.PlayTweenWidth(it, 10, 50, false, 0.1, 0)
  UIUtil.PlayTweenTransform(it, goal, false, 0.1, 0)
  UIUtil.PlayTweenScale(grown, { x = 1, y = 1, z = 1 }, { x = 3, y = 3, z = 3 }, 0.1, 0.05)
  local scale = grown:GetComponent("TweenScale")
  expect.near(scale.delay + scale.duration, 0.15)
  wait.seconds(0.3)
  local there = goal.Position
  expect.equal(UIUtil.GetUIWidgetWidth(it), 50)
  expect.vector(it.Position, { there.x, there.y, there.z }, 0.01)
  expect.vector(grown.LocalScale, { 3, 3, 3 }, 0.01)
end)
