-- run: --size 320x240
-- A skill ball in the middle of the screen, its points 60 pixels from its centre.
local stage = include("../ui/_stage.lua")

local function ball()
  local made = stage.show({
    name = "Ball",
    components = {
      UIWidget = { width = 200, height = 200, clickable = true },
      SkillBall = { r = 60, obj = "Point", target = "Sphere" },
    },
    children = {
      { name = "Sphere" },
      {
        name = "Point",
        tag = "SkillBall",
        active = false,
        components = { BoxCollider = { size = { 60, 60, 300 } } },
      },
    },
  })
  -- East and north of the centre.
  Util.CreateBallPoint(made, 0, 0, "7", 0, 1, 1)
  Util.CreateBallPoint(made, 90, 0, "8", 0, 1, 1)
  wait.frames(1)
  return made, made:Find("Sphere/7"), made:Find("Sphere/8")
end

test("a tap on a point reports that point, and a drag reports nothing", function()
  local made, east, north = ball()
  local id, calls = spy.callback()
  Util.SkillInit(made, id)
  player.tap(north)
  player.tap(east)
  player.tap(made)
  expect.equal(calls, { { north.SceneObject }, { east.SceneObject } })

  -- A short drag that starts and ends on a point turns the ball a little and reports nothing; the next tap does again.
  local at = Driver.ScreenPoint(east)
  player.drag({ at.x, at.y }, { at.x + 20, at.y }, 10)
  expect.truthy(made:Find("Sphere").LocalEulerAngles.y > 1, "the ball turned")
  expect.equal(#calls, 2)
  player.tap(east)
  expect.equal(#calls, 3)
  expect.equal(calls[3][1], east.SceneObject)
end)

test("the ball's lock switches its tween replayer, and recommendations play their group's tweens", function()
  local made = stage.show({
    name = "Locked",
    components = {
      UIWidget = { width = 20, height = 20 },
      SkillBall = { obj = "Point", target = "Sphere" },
      TweenDelta = {},
    },
    children = {
      { name = "Sphere" },
      {
        name = "Point",
        active = false,
        children = { { name = "color", components = { TweenScale = { from = { 1, 1, 1 }, to = { 2, 2, 2 } } } } },
      },
    },
  })
  local replayer = made:GetComponent("TweenDelta")
  Util.PlayBallLock(made, false)
  expect.equal(replayer.Enabled, false)
  Util.PlayBallLock(made, true)
  expect.equal(replayer.Enabled, true)

  Util.CreateBallPoint(made, 0, 0, "3", 3, 1, 1)
  Util.CreateBallPoint(made, 90, 0, "4", 4, 1, 1)
  local three, four = made:Find("Sphere/3/color"), made:Find("Sphere/4/color")
  for _, tween in ipairs({ three:GetComponent("TweenScale"), four:GetComponent("TweenScale") }) do
    tween.Enabled = false
    tween.Transform.LocalScale = { x = 1, y = 1, z = 1 }
  end
  Util.PlayRecommend(made, 3)
  wait.seconds(1.5)
  expect.equal({ three.LocalScale.x, four.LocalScale.x }, { 2, 1 })
end)
