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

--- A game camera looking at an avatar whose head is 2 up, pool "damage" with template "hit" (or one without a
--- manager, "bare"), and the avatar's holder of numbers.
local function battle(settings)
  build({ name = "GameCamera", position = { 0, 0, -10 }, components = { Camera = {}, CameraController = {} } })
  build({
    name = "damage",
    components = { Pool = { templates = { { template = "hit" }, { template = "bare" } } } },
    children = {
      {
        name = "hit",
        active = false,
        position = { 0, 0, 5 },
        components = { UIWidget = {}, HUDTextAnimationManager = settings },
        children = { { name = "lb_damage", components = { UILabel = {} } } },
      },
      { name = "bare", active = false, children = { { name = "lb_damage", components = { UILabel = {} } } } },
    },
  })
  local avatar = build({
    name = "Avatar",
    children = {
      {
        name = "m",
        components = { CharacterSkeletonConfig = { _head = "Head" } },
        children = { { name = "Head", position = { 0, 2, 0 } } },
      },
    },
  })
  local holder = build({ name = "Holder", components = { HUDText_Damage_Normal = {} } })
  wait.frames(1)
  return avatar, holder, holder:GetComponent("HUDText_Damage_Normal")
end

local function live(damage)
  return #Driver.Inspect(damage, "mDic")
end

local still = { posX = { 0, 0 }, posY = { 0, 0 }, pos2X = { 0, 0 }, pos2Y = { 0, 0 }, pos2Delay = 5, pos2Dur = 1 }

test("a number starts on its socket's point, shows its text and goes back to the pool when it ends", function()
  local avatar, holder, damage = battle({ posX = { 0, 0 }, posY = { 10, 10 }, pos2Delay = 0, pos2Dur = 0.1 })
  Util.AddDamage(avatar, holder, "-12", 9, "hit", 0, -1)
  local shown = World.Find("d").Transform
  local start = UIUtil.GetWorldToUIPoint_Damage({ x = 0, y = 2, z = 0 }, nil)
  expect.vector(shown.LocalPosition, { start.x, start.y, 5 }, 1e-3, "the head, at the template's depth")
  expect.equal(shown:Find("lb_damage"):GetComponent("UILabel").Text, "-12")
  expect.equal(live(damage), 1)

  wait.seconds(0.4)
  expect.equal(live(damage), 0)
  expect.equal(shown.SceneObject.ActiveSelf, false, "back in the pool")
  expect.truthy(not Util.GetPoolTemplate("damage", "hit").Parent.SceneObject:GetComponent("Pool"):IsSpawned(shown))
end)

test("node -1 starts at the template's socket, any other names the socket", function()
  local avatar, holder = battle(still)
  Util.AddDamage(avatar, holder, "-1", 0, "hit", 0, 0)
  local root = UIUtil.GetWorldToUIPoint_Damage({ x = 0, y = 0, z = 0 }, nil)
  expect.vector(World.Find("d").Transform.LocalPosition, { root.x, root.y, 5 }, 1e-3, "the root")
end)

test("a fourth number ends the oldest at once, and nothing of it ends a later one early", function()
  local avatar, holder, damage = battle(still)
  for index = 1, 4 do
    Util.AddDamage(avatar, holder, tostring(index), 0, "hit", 0, -1)
  end
  expect.equal(live(damage), 3)
  wait.seconds(1)
  expect.equal(live(damage), 3, "nothing left over from the broken-off number ends another")
end)

test("an oldest number without an animation manager is ended directly to make room", function()
  local avatar, holder, damage = battle(still)
  for _ = 1, 3 do
    Util.AddDamage(avatar, holder, "-5", 0, "bare", 0, -1)
  end
  Util.AddDamage(avatar, holder, "-6", 0, "hit", 0, -1)
  expect.equal(live(damage), 3)
end)

test("nothing is added without a holder, a template, a text or sockets, and clearing takes the bubbles too", function()
  local avatar, holder, damage = battle(still)
  Util.AddDamage(avatar, nil, "-1", 0, "hit", 0, -1)
  Util.AddDamage(avatar, holder, "-1", 0, "", 0, -1)
  Util.AddDamage(avatar, holder, "", 0, "hit", 0, -1)
  Util.AddDamage(avatar, holder, "-1", 0, "missing", 0, -1)
  expect.equal(live(damage), 0)
  Util.AddDamage(build({ name = "NoSockets" }), build({ name = "Other", components = { HUDText_Damage_Normal = {} } }),
    "-1", 0, "hit", 0, -1)
  expect.equal(World.Find("d"), nil)

  Util.AddDamage(avatar, holder, "-1", 0, "hit", 0, -1)
  Util.AddDamage(avatar, holder, "-2", 0, "hit", 0, -1)
  Util.DeleteHudItems(holder)
  expect.equal(live(damage), 0)
  Util.DeleteHudItems(nil)
  expect.logged("error", "DeleteHudItems trans null")
end)
