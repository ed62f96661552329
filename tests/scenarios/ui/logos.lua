local stage = include("_stage.lua")

local function logos(inDuration)
  local function logo(name)
    return { name = name, components = { UIWidget = { color = { 1, 1, 1, 0 } } } },
      { logo = name, inDuration = inDuration, outDelay = 2, outDuration = 99, crossDelay = 0.5 }
  end
  local first, firstTiming = logo("First")
  local second, secondTiming = logo("Second")
  local screen = stage.show({
    components = { LogoController = { _logos = { firstTiming, secondTiming } } },
    children = { first, second },
  })

  local controller, finished = screen:GetComponent("LogoController"), 0
  controller.OnFinishedCallbak = function()
    finished = finished + 1
  end
  controller:Initialize()

  local function alphaOf(name)
    return screen:Find(name):GetComponent("UIWidget").Alpha
  end
  return controller, function()
    return { alphaOf("First"), alphaOf("Second"), finished }
  end
end

test("logos fade in and out, overlapping", function()
  local _, state = logos(1)
  for _, step in ipairs({
    { 0.5, { 0.5, 0, 0 } },
    { 1.5, { 1, 0.5, 0 } },
    { 1.5, { 0.5, 1, 0 } },
    { 1.5, { 0, 0.5, 0 } },
    { 0.7, { 0, 0, 1 } },
  }) do
    wait.seconds(step[1])
    expect.near(state(), step[2], 0.08)
  end
end)

test("logos without a fade still stay for their time and finish", function()
  local _, state = logos(0)
  wait.seconds(1)
  expect.equal(state(), { 1, 1, 0 })
  wait.seconds(2)
  expect.equal(state(), { 0, 0, 1 })
end)

test("without a network the last logo stays", function()
  local controller, state = logos(1)
  controller:NetWorkDisable()
  wait.seconds(1.6)
  expect.equal(state(), { 1, 1, 0 })
  wait.seconds(6)
  expect.equal(state(), { 0, 1, 0 })
end)
