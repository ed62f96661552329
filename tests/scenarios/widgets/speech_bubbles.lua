local stage = include("../ui/_stage.lua")

--- A character's holder of speech bubbles, whose template is a label 30 high over a background.
local function holder()
  return stage.show({
    name = "Holder",
    components = { HUDText_Basic = { template = "Template" } },
    children = {
      {
        name = "Template",
        active = false,
        components = { UISprite = { width = 100, height = 30 } },
        children = { { name = "Text", components = { UILabel = { width = 100, height = 20 } } } },
      },
    },
  })
end

--- The shown bubbles, each as { text, y, scale }, lowest first.
local function bubbles(it)
  local shown = {}
  for index = 0, it.ChildCount - 1 do
    local child = it:GetChild(index)
    if child.SceneObject.ActiveSelf and child.Name ~= "Template" then
      local text = child:Find("Text"):GetComponent("UILabel").Text
      shown[#shown + 1] = { text, child.LocalPosition.y, child.LocalScale.y }
    end
  end
  table.sort(shown, function(a, b)
    return a[2] < b[2]
  end)
  return shown
end

test("bubbles hold still for their stay, then rise, shrink and are recycled", function()
  local it = holder()
  Util.AddBubble(it, "hello", 1)
  expect.near(bubbles(it)[1][3], 0.001, 1e-6, "too small to see until the first step")
  wait.frames(2)
  expect.equal(bubbles(it)[1], { "hello", 0, 1 })

  wait.seconds(1.25)
  local risen = bubbles(it)[1]
  expect.truthy(risen[2] > 0 and risen[3] < 1, "rising and shrinking")
  wait.seconds(3)
  expect.equal(#bubbles(it), 0)
  expect.truthy(not it:GetComponent("HUDText_Basic").isVisible)
end)

test("a fourth bubble recycles the first to move, and newer ones push older ones up", function()
  local it = holder()
  for _, text in ipairs({ "one", "two", "three", "four" }) do
    Util.AddBubble(it, text, 5)
  end
  wait.frames(1)
  local shown = bubbles(it)
  expect.equal(#shown, 3)
  expect.equal({ shown[1][1], shown[2][1], shown[3][1] }, { "four", "three", "two" })
  expect.equal({ shown[1][2], shown[2][2], shown[3][2] }, { 0, 30, 60 })
end)

test("bubbles are ordered by when they start to move, not by age", function()
  local it = holder()
  Util.AddBubble(it, "patient", 9)
  Util.AddBubble(it, "hasty", 1)
  wait.frames(1)
  local shown = bubbles(it)
  expect.equal({ shown[1][1], shown[2][1] }, { "patient", "hasty" })
end)

test("the assist tip needs its place, and then shows its bubble and tells the script", function()
  Util.SetCurAssitTran(nil, nil, "tip", 0)
  Util.SetCurAssitBubble(1)
  expect.errors("assitTran is null")

  local it = holder()
  local hero = build({ name = "Hero", active = false })
  local id, calls = spy.callback()
  Util.SetCurAssitTran(hero, it, "tip", id)
  Util.SetCurAssitBubble(1)
  expect.equal(bubbles(it)[1][1], "tip")
  expect.truthy(hero.SceneObject.ActiveSelf)
  expect.equal(calls, { { true } })
end)
