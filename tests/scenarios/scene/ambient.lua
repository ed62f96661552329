-- Flocks and creatures placed by content, and the guide step that reaches the effects below an object.

local loadAll = include("_bundles.lua").load

local function graphicLevel(level)
  PrefsUtil.SetInt("SETTING_GL", level)
  PrefsUtil.SetInt("SETTING_RGL", level)
  spy.await(function(id)
    Util.TestPerformance("", id)
  end)
end

test("a flock placed by content builds its boids from the template and flies them", function()
  loadAll({ "crate" })
  local flock = build({
    name = "Flock",
    position = { 0, 20, 0 },
    components = {
      BoxCollider = { size = { 6, 6, 6 }, isTrigger = true },
      Flock = { resUrl = "crate", flockSize = 4, useGravity = false, farForMainCamera = 100000 },
    },
  })
  wait.frames(3)
  expect.equal(flock.ChildCount, 4)
  local boid = flock:GetChild(0)
  expect.equal({ boid.Name, boid:GetChild(0).Name }, { "crate(Clone) Container", "crate(Clone)" })

  local start = boid.LocalPosition
  wait.seconds(1)
  local now = boid.LocalPosition
  expect.truthy(math.abs(now.x - start.x) + math.abs(now.y - start.y) + math.abs(now.z - start.z) > 1, "it never moved")
end)

test("a crane stays away below the highest graphic level", function()
  for _, case in ipairs({ { 2, false }, { 3, true } }) do
    graphicLevel(case[1])
    local crane = build({ name = "Crane", components = { XianHeTrigger = {} } })
    expect.equal(crane.SceneObject.ActiveSelf, case[2], "at graphic level " .. case[1])
  end
end)

test("a guide step raises the effects below an object over the interface, and its end takes them back", function()
  local host = build({
    name = "Guided",
    components = { FxAwakeTrigger = { UILayerDepth = "Default" } },
    children = { { name = "Glow", components = { SpriteRenderer = { sortingOrder = 3 } } } },
  })
  local glow = host:Find("Glow"):GetComponent("SpriteRenderer")
  local function sorting()
    return { Driver.Inspect(glow, "SortingLayer"), Driver.Inspect(glow, "SortingOrder") }
  end

  UIUtil.BrocastGuideMessage(host, true)
  expect.equal(sorting(), { "TopUI", 103 })
  UIUtil.BrocastGuideMessage(host, false)
  expect.equal(sorting(), { "Default", 3 })

  UIUtil.BrocastGuideMessage(nil, true)
  expect.errors("BrocastGuideMessage 参数错误，guideTrans null")
end)
