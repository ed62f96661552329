local stage = include("../ui/_stage.lua")

local function holder()
  return stage.show({
    name = "Holder",
    components = { HUDText_TweenAniQueue = {} },
    children = {
      {
        name = "Notice",
        active = false,
        components = { UILabel = { width = 100, height = 20 }, TweenAlpha = { from = 1, to = 0.5, duration = 5 } },
      },
      { name = "Shown" },
    },
  })
end

--- The active notices under the holder's "Shown" child, as their texts.
local function shown(it)
  local texts, place = {}, it:Find("Shown")
  for index = 0, place.ChildCount - 1 do
    local child = place:GetChild(index)
    if child.SceneObject.ActiveSelf then
      texts[#texts + 1] = child:GetComponent("UILabel").Text
    end
  end
  table.sort(texts)
  return texts
end

test("notices come out one each fifth of a second, and a key keeps three at most", function()
  local it = holder()
  for index = 1, 5 do
    Util.AddRewardHUD(it, "gold " .. index, 1, "gold", it:Find("Notice").SceneObject, it:Find("Shown"))
  end
  wait.frames(1)
  expect.equal(shown(it), { "gold 1" })
  wait.frames(13)
  expect.equal(shown(it), { "gold 1", "gold 2" })
  wait.seconds(0.7)
  expect.equal(shown(it), { "gold 3", "gold 4", "gold 5" })
  expect.equal(it:Find("Shown").ChildCount, 3, "the oldest are recycled, not cloned again")
end)

test("keys do not recycle each other, and a notice ends with its longest tween", function()
  local it = holder()
  local notice, place = it:Find("Notice").SceneObject, it:Find("Shown")
  for index = 1, 3 do
    Util.AddRewardHUD(it, "gem " .. index, 1, "gem", notice, place)
  end
  Util.AddRewardHUD(it, "xp", 1, "xp", notice, place)
  wait.seconds(0.9)
  expect.equal(shown(it), { "gem 1", "gem 2", "gem 3", "xp" })
  wait.seconds(5)
  expect.equal(shown(it), {})
end)
