-- run: --game=samples/meadow --size 1334x750
-- The sample's story: an opening cutscene that a tap skips, a villager whose talk branches, and a map with the route
-- drawn on it. With SCREENSHOTS set, each of them is saved there.

local meadow = include("_meadow.lua")
local shown, picture = meadow.shown, meadow.picture

-- Found while it is active: a shot switches it off, and then it cannot be found by name.
local camera

local function gameCamera()
  return camera
end

local function enter()
  meadow.login()
  camera = wait.till(function()
    return World.Find("Main Camera")
  end, "the meadow's camera")
  wait.till(function()
    return World.Find("Hero(Clone)/model")
  end, "the dressed hero")
  -- The game asked the patch server, which is not running here.
  Driver.TakeLog(2)
end

test("the opening takes the view with its own camera and gives it back when a tap skips it", function()
  enter()
  local Opening = require("Game/Opening")
  local cutscene = wait.till(Opening.Playing, "the opening")
  local shot = cutscene.Transform:Find("Shot").SceneObject
  wait.frames(3)
  expect.equal({ shot.ActiveSelf, gameCamera().ActiveSelf }, { true, false }, "the shot has the view")
  local start = shot.Transform.Position
  wait.seconds(1)
  expect.truthy(shot.Transform.Position.y < start.y - 0.5, "the camera sweeps down")
  picture("opening")

  player.tap({ 667, 375 })
  expect.equal({ Opening.done, cutscene:IsAlive(), gameCamera().ActiveSelf }, { true, false, true })
  wait.frames(1)
  expect.equal(shown("Opening(Clone)"), nil, "the hint has gone")
end)

local function plate()
  return wait.till(function()
    return shown("Dialogue(Clone)/Plate")
  end, "the dialogue plate")
end

local function line(root)
  return root:Find("Line"):GetComponent("UILabel").Text
end

test("the villager's talk branches on the answer, and one answer draws the way on the map", function()
  local villager = wait.till(function()
    return World.Find("Villager(Clone)")
  end, "the villager")
  local bubble = villager.Transform:Find("Bubble")
  wait.till(function()
    return gameCamera().ActiveSelf
  end, "the game camera")
  -- The flock's birds fly past her; one put half way between the camera and the bubble must leave the tap to her.
  local birds = World.Find("Ambient(Clone)/Birds").Transform
  local bird = birds:GetChild(birds.ChildCount - 1)
  bird.Position = (gameCamera().Transform.Position + bubble.Position) * 0.5
  player.tap(bubble)
  local root = plate()
  local greeting = "Good day, traveller! Lovely weather for a walk."
  expect.equal({ line(root), bubble.SceneObject.ActiveSelf }, { greeting, false }, "the bubble hides while she talks")
  Driver.TakeLog(2)

  player.tap(root:Find("btn_next"))
  local options = root:Find("Options")
  wait.till(function()
    return options.SceneObject.ActiveSelf
  end, "the answers")
  local texts = {}
  for k = 1, 4 do
    texts[k] = options:Find("Option" .. k .. "/Label"):GetComponent("UILabel").Text
  end
  expect.equal(texts, { "Where am I?", "Is there any work?", "Which way to the pond?", "Goodbye." })
  picture("choice")

  player.tap(options:Find("Option3"))
  wait.till(function()
    return line(root) == "Follow the red line on your map."
  end, "the answer about the pond")
  Driver.TakeLog(2)
  player.tap(root:Find("btn_next"))

  local map = wait.till(function()
    return shown("Map(Clone)/Frame")
  end, "the map")
  local route, flag = map:Find("Ground/Route"), map:Find("Ground/End/Flag")
  wait.till(function()
    return route.ChildCount > 0 and route:GetChild(0).SceneObject.ActiveSelf
  end, "the route drawn")
  expect.truthy(map:Find("Ground/End").SceneObject.ActiveSelf, "the flag at its end")
  wait.seconds(0.5)
  expect.equal(flag:GetComponent("Armature").LastAnimationName, "wave")
  expect.equal(bubble.SceneObject.ActiveSelf, true, "the bubble is back once the talk is over")
  picture("map")

  player.tap(map:Find("btn_close"))
  wait.frames(1)
  expect.equal(shown("Map(Clone)"), nil)
end)

test("the Map button, clear of the menu's buttons, opens the map at any time", function()
  player.tap(meadow.shown("MapButton(Clone)/btn_map"))
  local map = wait.till(function()
    return shown("Map(Clone)/Frame")
  end, "the map")
  expect.equal(shown("Settings(Clone)"), nil, "the settings stay shut")
  player.tap(map:Find("btn_close"))
  wait.frames(1)
  expect.equal(shown("Map(Clone)"), nil)
end)
