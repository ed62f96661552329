-- run: --game=samples/meadow --size 1334x750
-- The sample's fights and flight: the hero's moves strike the monsters through its skill emitter and a pooled bolt,
-- for damage that the combat formulas work out; the monsters' behaviour trees chase the hero; the hero flies over the
-- old wall along the path that the flight grid finds.

local meadow = include("_meadow.lua")
local shown, hero, distance = meadow.shown, meadow.hero, meadow.distance
local F = 102

--- Logs in, the first time, and waits for the meadow with its monsters; returns the interface.
local function enter()
  meadow.enter()
  wait.till(function()
    return #require("Game/Monsters").All() == 6
  end, "the monsters")
  return shown("Hud(Clone)")
end

--- A slime, its brain paused so that it stands where it is put, in front of the hero.
local function slimeBeforeHero()
  local Monsters = require("Game/Monsters")
  local slime
  for _, monster in ipairs(Monsters.All()) do
    if monster.kind.name == "Slime" and monster.object.ActiveSelf then
      slime = monster
    end
  end
  Util.PauseAllBehaviour(true)
  finally(function()
    Util.PauseAllBehaviour(false)
  end)
  slime.navi:StopPathFinding()
  local at = hero().Position
  slime.object.Transform.Position = { x = at.x, y = at.y, z = at.z + 1.6 }
  hero():LookAt({ x = at.x, y = at.y, z = at.z + 5 })
  return slime
end

--- The damage numbers up now, by their text, each with where it stands on the screen.
local function shownNumbers()
  local numbers = {}
  for _, number in ipairs(World.Find("UIManager/Camera/HudPanel").Transform.Children) do
    if number.SceneObject.ActiveSelf then
      numbers[number:Find("lb_damage"):GetComponent("UILabel").Text] = Driver.ScreenPoint(number)
    end
  end
  return numbers
end

--- The sounds played from now on, by name; they are still played.
local function sounds()
  local played, play = {}, AudioManagerController.PlayActionSound
  spy.on("AudioManagerController.PlayActionSound", function(manager, trans, name, ...)
    played[#played + 1] = name
    return play(manager, trans, name, ...)
  end)
  return played
end

--- Whether a sound of the hero's moves plays, on the sources that action sounds use on the hero.
local function sounding()
  for _, source in ipairs(hero().SceneObject:GetComponentsInChildren("AudioSource")) do
    if source.IsPlaying and source.SceneObject.Name ~= "Feet" then
      return true
    end
  end
  return false
end

--- Waits until the moves' sounds are silent, or until they play.
local function silent()
  wait.till(function()
    return not sounding()
  end, "the moves' sounds to end")
end

local function heard(what)
  wait.till(sounding, what)
end

local function onScreen(point)
  return point and point.x > 0 and point.x < Screen.Width and point.y > 0 and point.y < Screen.Height
end

test("the attack button's slash strikes the monster ahead for the formulas' damage, shown over it", function()
  local hud = enter()
  local slime = slimeBeforeHero()
  local tween = slime.object:GetComponent("AvatarColorTween")
  local played = sounds()
  -- The hero's slash takes 65 off a slime: (1600 / 60 + 900 / 40 + 40 / 4) x 1.1; a critical one 1.8 times that.
  for _, case in ipairs({ { 0, "-65", 65 }, { 2, "Crit! -117", 117 } }) do
    kirv.CriticalRaterCeiling = case[1]
    kirv.CriticalBasis = 10
    local before = slime.health
    silent()
    player.tap(hud:Find("AttackBtn"))
    heard("the swing")
    wait.till(function()
      return slime.health < before
    end, "the slash to land")
    expect.equal(before - slime.health, case[3])
    expect.truthy(onScreen(shownNumbers()[case[2]]), "the number " .. case[2] .. " over the slime")
    expect.colour(Driver.Inspect(tween, "color"), { 1, 0.35, 0.3 }, 0.01, "the flash")
    expect.equal(slime.player:IsPlaying("hit"), true)
    wait.seconds(0.6)
  end
  kirv.CriticalRaterCeiling, kirv.CriticalBasis = 0.8, 0.04
  expect.equal({ played[1], played[2] }, { "sounds/swing", "sounds/hit" }, "the slash's sounds, at their times")

  local plate = slime.plate.Transform
  expect.equal(plate.Parent, slime.object.Transform:Find("Head"), "the plate hangs over the head")
  expect.equal(plate:Find("headhp/Titles/Name"):GetComponent("UILabel").Text, "Slime")
end)

test("a damage number starts at the struck monster's head after the window changes its shape", function()
  local hud = enter()
  local slime = slimeBeforeHero()
  local head = slime.object.Transform:Find("Head")
  finally(function()
    Driver.Resize(1334, 750)
    kirv.CriticalRaterCeiling, kirv.CriticalBasis = 0.8, 0.04
  end)
  kirv.CriticalRaterCeiling, kirv.CriticalBasis = 0, 10
  -- Narrower screens than the interface was made for scale it down; the last size is the first again.
  for _, size in ipairs({ { 1000, 750 }, { 750, 900 }, { 1334, 750 } }) do
    Driver.Resize(size[1], size[2])
    wait.till(function()
      return next(shownNumbers()) == nil
    end, "the numbers before to go")
    silent()
    slime.health = slime.kind.health
    local before = slime.health
    player.tap(hud:Find("AttackBtn"))
    wait.till(function()
      return slime.health < before
    end, "the slash to land")
    local number, over = shownNumbers()["-65"], Driver.ScreenPoint(head)
    local where = ("at %dx%d the number stands at (%d, %d), the head at (%d, %d)"):format(
      size[1], size[2], number.x, number.y, over.x, over.y)
    expect.truthy(math.abs(number.x - over.x) < 30 and number.y < over.y + 10 and number.y > over.y - 90, where)
  end
end)

test("the aimed bolt flies from the hero and strikes every monster in its way", function()
  enter()
  local slime = slimeBeforeHero()
  local before = slime.health
  local at = slime.object.Transform.Position
  local played = sounds()
  silent()
  Battle.UseSkill(2, at.x, at.y, at.z + 3)
  heard("the cast")
  wait.till(function()
    return slime.health < before
  end, "the bolt to strike")
  -- (26.67 + 22.5 + 10) x 0.8 + 30 x the first element's factor 1, and the practice bonus: 85; critical 153.
  local taken = before - slime.health
  expect.truthy(taken == 85 or taken == 153, "a bolt took " .. taken)
  expect.truthy(Util.GetPoolTemplate("Bullet", "effects/bolt"), "a pooled projectile")
  expect.equal(played[1], "sounds/cast", "the cast is heard as the bolt sets off")
end)

test("a beaten monster vanishes and comes back at home with all its health", function()
  local hud = enter()
  local slime = slimeBeforeHero()
  slime.health = 1
  player.tap(hud:Find("AttackBtn"))
  wait.till(function()
    return not slime.object.ActiveSelf
  end, "the slime to be beaten")
  wait.till(function()
    return slime.object.ActiveSelf
  end, "its return")
  expect.equal(slime.health, 200)
  expect.near(distance(slime.object.Transform.Position, slime.home), 0, 0.01)
end)

test("a monster's behaviour tree chases the hero that comes near and goes home when it gets away", function()
  enter()
  local Monsters = require("Game/Monsters")
  local monster = Monsters.All()[1]
  local home = monster.home
  local rig = hero()
  rig.Position = { x = home.x + 5, y = home.y, z = home.z }
  wait.till(function()
    return distance(monster.object.Transform.Position, rig.Position) < 2.5
  end, "the monster to catch up")

  rig.Position = { x = home.x + 40, y = home.y, z = home.z }
  wait.till(function()
    return distance(monster.object.Transform.Position, home) < 1.6
  end, "the monster to go home")
end)

test("F flies the hero over the old wall along the flight grid's path, and it lands on the far side", function()
  enter()
  local wall = World.Find("Wall").Transform
  local west, east = wall:Find("WestPerch").Position, wall:Find("EastPerch").Position
  local rig = hero()
  rig.Position = west
  wait.frames(2)
  player.key(F)
  expect.equal(require("Game/Hero").flying, true, "off it goes")
  local highest = -math.huge
  wait.till(function()
    local at = rig.Position
    if math.abs(at.x - wall.Position.x) < 0.8 then
      highest = math.max(highest, at.y)
    end
    return not require("Game/Hero").flying
  end, "the landing")
  expect.truthy(highest > wall.Position.y + 2.6, "over the wall's top, at " .. highest)
  expect.near(distance(rig.Position, east), 0, 0.3)
end)
