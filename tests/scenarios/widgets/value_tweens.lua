local stage = include("../ui/_stage.lua")

--- Every text that a label shows until it stops changing.
local function counted(label, frames)
  local texts = {}
  for _ = 1, frames do
    wait.frames(1)
    if texts[#texts] ~= label.Text then
      texts[#texts + 1] = label.Text
    end
  end
  return texts
end

test("a counting label counts up, never shows 0, and a run that goes down shows its end", function()
  local it = stage.add({ UILabel = {}, TweenLabel = {} })
  local label, counter = it:GetComponent("UILabel"), it:GetComponent("TweenLabel")
  counter:PlayLabel(0, 100, 1)
  local texts = counted(label, 70)
  expect.equal(texts[1], "1")
  expect.equal(texts[#texts], "100")
  for index = 2, #texts do
    expect.truthy(tonumber(texts[index]) > tonumber(texts[index - 1]), "counts up")
  end

  counter:PlayLabel(100, 50, 1)
  expect.equal(counted(label, 3), { "50" })
end)

test("a count of no time shows its end at once and stops the run before it", function()
  local it = stage.add({ UILabel = {}, TweenLabel = {} })
  local label, counter = it:GetComponent("UILabel"), it:GetComponent("TweenLabel")
  counter:PlayLabel(0, 1000, 1)
  wait.frames(5)
  counter:PlayLabel(5, 10, 0)
  expect.equal(counted(label, 70), { "10" })
end)

test("large numbers count in tens of millions and tens of thousands", function()
  local it = stage.add({ UILabel = {}, TweenFloatLabel = {} })
  local label, counter = it:GetComponent("UILabel"), it:GetComponent("TweenFloatLabel")
  for _, case in ipairs({ { 123456789, "12.35M" }, { 98765, "9.88Vạn" }, { 9999, "9999" } }) do
    counter:PlayLabel(0, case[1], 0.05)
    wait.frames(5)
    expect.equal(label.Text, case[2])
  end
end)

test("a fill bar runs past full and settles on what is left over", function()
  for _, case in ipairs({ { 2.5, 100 }, { 2, 2 }, { 1, 200 } }) do
    local it = stage.add({ UISprite = { width = 200, height = 10 }, TweenFillSprite = {} })
    local sprite = it:GetComponent("UISprite")
    it:GetComponent("TweenFillSprite"):PlayFill(0, case[1], 1)
    local widest, wrapped, last = 0, false, 0
    for _ = 1, 70 do
      wait.frames(1)
      wrapped = wrapped or sprite.Width < last
      last = sprite.Width
      widest = math.max(widest, last)
    end
    expect.equal(sprite.Width, case[2], case[1] .. " bars")
    expect.truthy(wrapped == (case[1] > 1), "wraps past full")
    it.SceneObject:Destroy()
  end
end)

test("an empty fill of no time stops the run before it", function()
  local it = stage.add({ UISprite = { width = 200, height = 10 }, TweenFillSprite = {} })
  local sprite, fill = it:GetComponent("UISprite"), it:GetComponent("TweenFillSprite")
  fill:PlayFill(0, 1, 1)
  wait.frames(5)
  fill:PlayFill(0, 1, 0)
  wait.frames(70)
  expect.equal(sprite.Width, sprite.minWidth)
end)

test("a tween of x takes an anchored widget along and keeps its y", function()
  local frame = stage.add({ UIWidget = { width = 300, height = 300 } })
  local it = stage.add({
    UIWidget = { width = 50, height = 50 },
    TweenPositionX = { enabled = false, from = -25, to = 15, duration = 0.2 },
  })
  it:GetComponent("UIWidget"):AnchorTo(frame, 100, 100, -150, -150)
  wait.frames(1)
  expect.vector(it.LocalPosition, { -25, -25 })
  it:GetComponent("TweenPositionX"):PlayForward()
  wait.seconds(0.4)
  expect.vector(it.LocalPosition, { 15, -25 }, 1)
end)

test("a panel's clip and a widget's size tween toward reference widgets", function()
  local shown = stage.show({
    children = {
      { name = "Small", position = { 10, 20, 0 }, components = { UIWidget = { width = 40, height = 30 } } },
      { name = "Large", position = { -10, 0, 0 }, components = { UIWidget = { width = 200, height = 100 } } },
      { name = "View", components = { UIPanel = { clipping = "Hard", clipSize = { 40, 30 } }, UIWidget = {} } },
    },
  })
  local small, large = shown:Find("Small"):GetComponent("UIWidget"), shown:Find("Large"):GetComponent("UIWidget")
  local view = shown:Find("View").SceneObject
  TweenPanel.Begin(view, 0.2, small, large)
  TweenSize.Begin(view, 0.2, small, large)
  wait.seconds(0.4)
  expect.vector(view:GetComponent("UIPanel").ClipSize, { 200, 100 })
  expect.vector(view:GetComponent("UIPanel").ClipCenter, { -10, 0 })
  expect.vector(view:GetComponent("UIWidget").Size, { 200, 100 })
end)
