-- run: --draws --size 160x120
-- Flat figures of bones that carry pictures, played by clip or by frames and sorted as the scripts ask.

local stage = include("_stage.lua")
stage.rig()

local RED, GREEN, BLACK = { 1, 0, 0, 1 }, { 0, 1, 0, 1 }, { 0, 0, 0, 1 }

local function figure(settings, name)
  settings.data = "figure.armature.json"
  settings.playOnStart = settings.playOnStart or false
  return build({ name = name or "Figure", components = { Armature = settings } }):GetComponent("Armature")
end

test("an armature's slots are drawn on its bones, and a frame of a clip moves them", function()
  local armature = figure { animationName = "wave" }
  expect.colour(stage.pixel(80, 60), RED, 0.01, "the body at the root")
  expect.colour(stage.pixel(125, 60), GREEN, 0.01, "the flag at the end of the arm")

  expect.truthy(armature:GotoAndStopByFrame("wave", 6))
  expect.near(armature:Bone("arm").LocalEulerAngles.z, 45, 0.01)
  armature:GotoAndStopByFrame("wave", 12)
  expect.colour(stage.pixel(125, 60), BLACK, 0.01, "the flag has left")
  expect.colour(stage.pixel(80, 105), GREEN, 0.01, "the arm points up")
  expect.equal(armature:GotoAndStopByFrame("fly", 1), false, "an unknown clip")
end)

test("the facade plays the configured clip as often as configured, or a range of its frames once", function()
  local armature = figure { animationName = "wave", playTimes = 2 }
  UIUtil.PlayArmature(armature.Transform)
  wait.seconds(0.75)
  expect.equal(armature.IsPlaying, true, "into the second time")
  wait.till(function()
    return not armature.IsPlaying
  end, "the end")
  expect.equal(armature.CurrentFrame, 12)

  UIUtil.PlayArmatureByFrame(armature.Transform, 2, 6)
  expect.near(armature.CurrentFrame, 2, 0.01)
  wait.till(function()
    return not armature.IsPlaying
  end, "the last frame of the range")
  expect.equal(armature.CurrentFrame, 6)

  UIUtil.PlayArmature(armature.Transform)
  UIUtil.StopArmature(armature.Transform)
  local stopped = armature.CurrentFrame
  wait.frames(3)
  expect.equal({ armature.IsPlaying, armature.CurrentFrame }, { false, stopped })
  UIUtil.ResetAnimation(armature.Transform)
  expect.equal({ armature.IsPlaying, armature.CurrentFrame }, { false, 1 })
end)

test("an armature without a configured clip stays still, and one set to start plays by itself", function()
  local still = figure {}
  UIUtil.PlayArmature(still.Transform)
  expect.equal(still.IsPlaying, false)
  local hopping = figure({ animationName = "hop", playOnStart = true }, "Hopper")
  wait.frames(2)
  expect.equal({ hopping.IsPlaying, hopping.LastAnimationName }, { true, "hop" })
end)

test("the armatures' operations name what is missing", function()
  local bare = build({ name = "Bare" })
  UIUtil.PlayArmature(bare)
  UIUtil.PlayArmatureByFrame(bare, 1, 2)
  UIUtil.StopArmature(bare)
  UIUtil.ResetAnimation(bare)
  UIUtil.PlayArmature(nil)
  UIUtil.PlayArmatureByFrame(nil, 1, 2)
  UIUtil.StopArmature(nil)
  UIUtil.ResetAnimation(nil)
  UIUtil.SetArmatureSortingOrder(nil, 1, 1)
  local twice =
    { "Armature - bad trans", "Armature - bad trans", "StopArmature - bad trans", "ResetAnimation - bad trans" }
  local expected = {}
  for _ = 1, 2 do
    for _, line in ipairs(twice) do
      expected[#expected + 1] = line
    end
  end
  expected[#expected + 1] = "SetArmatureSortingOrder - bad trans"
  expect.errors(unpack(expected))
end)

test("child armatures are sorted by order on the layer that the number names", function()
  local stand = build { name = "Stand", children = { { name = "Plain" } } }
  local armatures = {}
  for k = 1, 2 do
    local child = figure({}, "Figure" .. k)
    child.Transform:SetParent(stand, false)
    armatures[k] = child
  end
  local body = armatures[1].Transform:Find("root/body"):GetComponent("SpriteRenderer")
  local flag = armatures[1].Transform:Find("root/arm/flag"):GetComponent("SpriteRenderer")
  for _, case in ipairs { { 3, "HighestUI" }, { 2, "TopUI" }, { 1, "Default" } } do
    UIUtil.SetArmatureSortingOrder(stand, 5, case[1])
    expect.equal({
      armatures[2].sortingMode,
      armatures[2].sortingLayerName,
      Driver.Inspect(body, "SortingLayer"),
      Driver.Inspect(body, "SortingOrder"),
      Driver.Inspect(flag, "SortingOrder"),
    }, { ArmatureSortingMode.SortByOrder, case[2], case[2], 5, 6 }, "layer " .. case[1])
  end
end)
