local stage = include("../ui/_stage.lua")

--- A damage number's object: a label and a background beside its centre, animated by its manager.
local function number(settings)
  settings.posX, settings.posY = settings.posX or { 100, 100 }, settings.posY or { 50, 50 }
  local it = stage.show({
    name = "d",
    components = { UIWidget = {}, HUDTextAnimationManager = settings },
    children = {
      { name = "lb_damage", position = { 30, 4, 0 }, components = { UILabel = { text = "-12", pivot = "Left" } } },
      { name = "spt_bg", position = { -20, 0, 0 }, components = { UISprite = { pivot = "Right" } } },
    },
  })
  return it, it:GetComponent("HUDTextAnimationManager")
end

test("a number flies aside, grows, fades, moves once more and ends", function()
  for _, case in ipairs({ { -1, 100 }, { 1, -100 }, { 0, 0 } }) do
    local it, animation = number({ pos2X = { 0, 0 }, pos2Y = { 0, 0 }, pos2Delay = 0, pos2Dur = 0.1 })
    animation:Play(case[1], 5)
    expect.vector(it:Find("lb_damage").LocalPosition, { 0, 4, 0 }, 1e-3, "the label is centred")
    expect.equal(it:Find("lb_damage"):GetComponent("UILabel").Pivot, Pivot.Center)
    local length = math.sqrt(case[2] ^ 2 + 50 ^ 2)
    wait.seconds(length / 100 + 0.05)
    expect.vector(it.LocalPosition, { case[2], 50, 0 }, 1, "side " .. case[1])
    expect.near(it.LocalScale.x, 1.2, 1e-3)
    wait.till(function()
      return animation.PlayEnd
    end, "the end")
    it.SceneObject:Destroy()
  end
end)

test("a number of another side does not move, and its fade starts at once", function()
  local it, animation = number({ alphaDelay = 0.7, alphaDur = 0.2 })
  animation:Play(2, 0)
  wait.frames(2)
  expect.vector(it.LocalPosition, { 0, 0, 0 })
  wait.seconds(0.25)
  expect.near(it:GetComponent("UIWidget").Alpha, 0, 1e-3)
end)

test("a number broken off in its second move leaves nothing behind to end the next one early", function()
  local _, animation = number({ posDur = 100, pos2Delay = 0.2, pos2Dur = 0.3 })
  animation:Play(0, 0)
  wait.seconds(0.6)
  expect.truthy(not animation.PlayEnd, "in the second move")
  animation:BreakTween()
  expect.truthy(animation.PlayEnd)

  animation:Play(0, 0)
  wait.seconds(0.6)
  expect.truthy(not animation.PlayEnd, "the next number still plays its second move")
  wait.seconds(0.5)
  expect.truthy(animation.PlayEnd)
end)
