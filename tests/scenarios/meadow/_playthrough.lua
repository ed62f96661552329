-- run: --draws
-- MeadowPlayThroughTests plays the sample through in a real window, against the sample's server: the update and the
-- restart onto it, the login, the opening cutscene, a talk with the villager, a walk on the keys and to a clicked
-- place, a fight to a monster's end, the flight over the wall, the bag, the chat, a restart of the scripts and the
-- quit. The scenario watches the game and asks the test for each key and click with an "xdo" line, which the test
-- sends through the X server as xdotool commands, and for the window's close button with "close". Each start of the
-- scripts runs this file again from its top.

local meadow = include("_meadow.lua")
local shown, hero, distance = meadow.shown, meadow.hero, meadow.distance
local picture, bagRows = meadow.picture, meadow.bagRows

local VIEWS = "UIManager/Camera/Views/"
local HERO = "Hero(Clone)"

local function label(path)
  return World.Find(VIEWS .. path):GetComponent("UILabel")
end

local function never()
  return false
end

--- Asks the test to work the mouse and the keyboard.
local function xdo(commands)
  print("xdo " .. commands)
end

--- The X server's point of an object on the screen, or of a point in the game's pixels; the X server counts from
--- the top.
local function at(place)
  local point = type(place) == "table" and place or Driver.ScreenPoint(place)
  return ("%d %d"):format(math.floor(point.x + 0.5), math.floor(Screen.Height - point.y + 0.5))
end

local function click(place, button)
  xdo(("mousemove %s click %d"):format(at(place), button or 1))
end

--- The point of the screen to click for a walk towards an object: the object itself when it is in view, else the edge
--- of the view nearest it, or the ground just before the camera when it lies behind.
local function towards(place)
  local point = Driver.ScreenPoint(place)
  if point.z <= 0 then
    return { x = Screen.Width / 2, y = 40 }
  end
  local margin = 40
  return {
    x = math.min(math.max(point.x, margin), Screen.Width - margin),
    y = math.min(math.max(point.y, margin), Screen.Height - margin),
  }
end

--- Walks the hero, a click on the ground at a time, to within `near` of an object.
local function walkTo(place, near)
  local walker = hero():GetComponent("TarvekNaviAI")
  wait.till(function()
    if distance(hero().Position, place.Position) <= near then
      return true
    elseif not walker:HasPath() then
      click(towards(place))
      wait.frames(30)
    end
  end, "the hero to walk to " .. place.SceneObject.Name)
end

-- The steps of the play, in the order played.

local function update()
  local status = wait.till(function()
    return shown("Update(Clone)")
  end, "the update's screen"):Find("Plate/Status"):GetComponent("UILabel")
  local downloading = false
  wait.till(function()
    -- On a slow machine the restart onto the patch can take the screen away within the frame that said so; the next
    -- start checks that the patch arrived.
    if not status:IsAlive() then
      return true
    end
    downloading = downloading or status.Text:find("Downloading", 1, true) ~= nil
    return status.Text:find("Updated", 1, true)
  end, "the patch to be fetched")
  expect.truthy(downloading, "the download was shown")
end

local function updated()
  expect.equal(Driver.Starts, 2, "the scripts started again")
  expect.logged("info", "ReStart")
  wait.till(function()
    return shown("Login(Clone)/Plate/News")
  end, "the login")
  wait.till(function()
    return label("Login(Clone)/Plate/News").Text == os.getenv("NEWS")
  end, "the patch's news")
end

local function login()
  local enter = wait.till(function()
    return shown("Login(Clone)/Plate/btn_enter")
  end, "the way into the meadow")
  local greeting = label("Login(Clone)/Plate/Server").Text
  expect.truthy(greeting:find("^Welcome to the meadow, "), "the game server's greeting, not " .. greeting)
  picture("login")
  click(enter)
  wait.till(function()
    return shown("Hud(Clone)") and World.Find(HERO .. "/model")
  end, "the hero in the meadow")
  wait.till(function()
    return #require("Game/Monsters").All() == 6
  end, "the monsters")
end

local function opening()
  local Opening = require("Game/Opening")
  local gameCamera = Util.GetControllerCameraTransform().SceneObject
  local cutscene = wait.till(Opening.Playing, "the opening")
  local shot = cutscene.Transform:Find("Shot").SceneObject
  wait.till(function()
    return shot.ActiveSelf and not gameCamera.ActiveSelf
  end, "the opening's camera to have the view")
  picture("opening")
  return Opening, cutscene, gameCamera
end

local function watchOpening()
  local Opening, cutscene, gameCamera = opening()
  wait.till(function()
    return Opening.done
  end, "the end of the opening")
  expect.equal({ cutscene:IsAlive(), gameCamera.ActiveSelf }, { false, true }, "the game camera is back")
end

local function skipOpening()
  local Opening, cutscene, gameCamera = opening()
  click({ x = Screen.Width / 2, y = Screen.Height / 2 })
  wait.till(function()
    return Opening.done
  end, "the opening to be skipped")
  expect.equal({ cutscene:IsAlive(), gameCamera.ActiveSelf }, { false, true }, "the game camera is back")
end

--- Waits for a widget of the dialogue to show, and clicks it.
local function answer(root, path)
  click(wait.till(function()
    local found = root:Find(path)
    return found and found.SceneObject.ActiveInHierarchy and found
  end, path))
end

local function talk()
  local bubble = wait.till(function()
    return World.Find("Villager(Clone)")
  end, "the villager").Transform:Find("Bubble")
  click(bubble)
  local root = wait.till(function()
    return shown("Dialogue(Clone)/Plate")
  end, "the villager's talk")
  local line = root:Find("Line"):GetComponent("UILabel")
  expect.equal(line.Text, "Good day, traveller! Lovely weather for a walk.")
  answer(root, "btn_next")
  answer(root, "Options/Option3")
  wait.till(function()
    return line.Text == "Follow the red line on your map."
  end, "the answer about the pond")
  picture("talk")
  answer(root, "btn_next")

  local map = wait.till(function()
    return shown("Map(Clone)/Frame")
  end, "the map")
  local route = map:Find("Ground/Route")
  wait.till(function()
    return route.ChildCount > 0 and route:GetChild(0).SceneObject.ActiveSelf
  end, "the way to the pond drawn on the map")
  local walker = hero():GetComponent("TarvekNaviAI")
  wait.till(function()
    return not walker:HasPath()
  end, "the hero at the pond")
  picture("map")
  click(map:Find("btn_close"))
  wait.till(function()
    return not shown("Map(Clone)")
  end, "the map to close")
  -- The dialogue manager logs each line that it is asked to show at error level.
  expect.errors("OnSubtitlesRequest", "OnSubtitlesRequest")
end

--- Waits until the hero has stood still for a moment.
local function standing(description)
  local last, still = hero().Position, 0
  wait.till(function()
    local here = hero().Position
    still = distance(here, last) < 1e-3 and still + 1 or 0
    last = here
    return still >= 10
  end, description)
  return last
end

local function walk()
  local start = hero().Position
  xdo("keydown w")
  wait.till(function()
    return distance(hero().Position, start) > 3
  end, "the hero to run while W is held")
  xdo("keyup w")
  local stopped = standing("the hero to stop once W is let go")

  local walker = hero():GetComponent("TarvekNaviAI")
  click({ x = Screen.Width * 0.73, y = Screen.Height * 0.65 })
  wait.till(function()
    return walker:HasPath()
  end, "the hero to set off to the clicked place")
  wait.till(function()
    return not walker:HasPath()
  end, "the end of the walk")
  expect.truthy(distance(hero().Position, stopped) > 2, "the hero walked to the clicked place")
  picture("walk")
end

--- The nearest slime that is about.
local function nearestSlime()
  local nearest
  for _, monster in ipairs(require("Game/Monsters").All()) do
    local object = monster.object
    if
      monster.kind.name == "Slime"
      and object.ActiveSelf
      and (
        not nearest
        or distance(object.Transform.Position, hero().Position)
          < distance(nearest.object.Transform.Position, hero().Position)
      )
    then
      nearest = monster
    end
  end
  return nearest
end

--- The texts of the damage numbers that are up.
local function damageNumbers()
  local numbers = {}
  for _, number in ipairs(World.Find("UIManager/Camera/HudPanel").Transform.Children) do
    if number.SceneObject.ActiveSelf then
      numbers[#numbers + 1] = number:Find("lb_damage"):GetComponent("UILabel").Text
    end
  end
  return numbers
end

--- Presses the attack button and waits until the hero's slash is over, or cut short by a bump into a monster.
local function slash(button)
  local clips = require("Game/Hero").model:GetComponent("ClipPlayer")
  click(button)
  wait.till(function()
    return clips:IsPlaying("attack") or clips:IsPlaying("hit")
  end, "the slash")
  wait.till(function()
    return not clips:IsPlaying("attack") and not clips:IsPlaying("hit")
  end, "the end of the slash")
end

local function fight()
  local slime = nearestSlime()
  local attack = shown("Hud(Clone)/AttackBtn")
  local seen = {}
  wait.till(function()
    if not slime.object.ActiveSelf then
      return true
    end
    local there = slime.object.Transform
    if distance(there.Position, hero().Position) > 2.2 then
      -- Towards it; it comes to meet the hero once it is near.
      click(there)
      wait.frames(20)
      return false
    end
    local before = slime.health
    slash(attack)
    for _, text in ipairs(damageNumbers()) do
      seen[text] = true
    end
    if slime.health == before and slime.object.ActiveSelf then
      -- It slipped round the hero, who turns to it.
      click(there)
      standing("the hero to face the slime")
    end
  end, "the slime to be beaten")
  picture("fight")
  expect.truthy(seen["-65"] or seen["Crit! -117"], "a damage number over the slime")
end

local function fly()
  local wall = World.Find("Wall").Transform
  local west, east = wall:Find("WestPerch"), wall:Find("EastPerch")
  walkTo(west, 0.8)
  xdo("key f")
  local Hero = require("Game/Hero")
  wait.till(function()
    return Hero.flying
  end, "the take-off")
  local highest = -math.huge
  wait.till(function()
    local here = hero().Position
    if math.abs(here.x - wall.Position.x) < 0.8 then
      highest = math.max(highest, here.y)
    end
    return not Hero.flying
  end, "the landing")
  picture("fly")
  expect.truthy(highest > wall.Position.y + 2.6, "over the wall's top, at " .. highest)
  expect.near(distance(hero().Position, east.Position), 0, 0.3, "on the far side")
end

--- Opens a panel with its button on the meadow's menu.
local function open(button, view)
  click(wait.till(function()
    return shown("Menu(Clone)/" .. button)
  end, "the menu"))
  return wait.till(function()
    return shown(view)
  end, view)
end

local function close(view)
  click(view:Find("Plate/btn_close"))
  local name = view.SceneObject.Name
  wait.till(function()
    return not shown(name)
  end, name .. " to close")
end

--- The texts of the reward notices that are up.
local function rewards()
  local texts, view = {}, shown("Rewards(Clone)")
  local place = view and view:Find("Shown")
  for index = 0, place and place.ChildCount - 1 or -1 do
    local notice = place:GetChild(index)
    if notice.SceneObject.ActiveSelf then
      texts[notice:GetComponent("UILabel").Text] = true
    end
  end
  return texts
end

local function bag()
  local view = open("btn_bag", "Bag(Clone)")
  local gift = wait.till(function()
    local first = bagRows(view)[1]
    return first and first[1] == 0 and first[2]
  end, "the gift at the top of the bag")
  expect.equal(gift:Find("Name"):GetComponent("UILabel").Text, "Gift")
  click(gift)
  wait.till(function()
    return rewards()["+120 coins"]
  end, "the gift's rewards")
  wait.till(function()
    return gift:Find("Name"):GetComponent("UILabel").Text == "Opened gift"
  end, "the gift to show open")

  local rows = #bagRows(view)
  local list = Driver.ScreenPoint(view:Find("Plate/List"))
  local from, to = at({ x = list.x, y = list.y - 150 }), at({ x = list.x, y = list.y + 150 })
  local across = at(list):match("^%d+")
  wait.till(function()
    -- The first entry's row stays in use however far the list scrolls.
    if bagRows(view)[2][1] > 10 then
      return true
    end
    -- Up the list, in steps that the list follows, so that it scrolls on to later things.
    xdo(("mousemove %s mousedown 1 sleep 0.05 mousemove %s %d sleep 0.05 mousemove %s sleep 0.05 mouseup 1"):format(
      from,
      across,
      math.floor(Screen.Height - list.y + 0.5),
      to
    ))
    wait.frames(40)
  end, "the bag to scroll down")
  expect.equal(#bagRows(view), rows, "scrolling makes no rows")
  local Bag = require("Game/Bag")
  for _, row in ipairs(bagRows(view)) do
    expect.equal(row[2]:Find("Name"):GetComponent("UILabel").Text, Bag.Entry(row[1])[2], "entry " .. row[1])
  end
  picture("bag")
  close(view)
end

--- The chat's lines as they show, the newest first.
local function chatLines(view)
  local texts = {}
  for row = 7, 1, -1 do
    texts[#texts + 1] = view:Find("Plate/Line" .. row):GetComponent("UIEmojiLabel").ProcessedText
  end
  return texts
end

--- Waits for the chat's newest line to hold a text; returns the line.
local function heardBack(view, text)
  return wait.till(function()
    local newest = chatLines(view)[1]
    return newest:find(text, 1, true) and newest
  end, "the line back from the server")
end

local function chat()
  local view = open("btn_chat", "Chat(Clone)")
  local input = view:Find("Plate/Input")
  local name = require("Game/Account").Name()
  click(input)
  xdo('type --delay 30 "Hello, meadow "')
  wait.till(function()
    return UIUtil.GetInputValue(input) == "Hello, meadow "
  end, "the typed line")
  click(view:Find("Plate/Emoji105"))
  wait.till(function()
    return UIUtil.GetInputValue(input) == "Hello, meadow [E105]"
  end, "the emoji in the line")
  click(view:Find("Plate/btn_send"))
  expect.equal(heardBack(view, "Hello, meadow"), "[url=1/1][2F6FB3]" .. name .. "[-][/url]: Hello, meadow \u{2001}")
  expect.equal(UIUtil.GetInputValue(input), "")

  -- Return sends what is being typed.
  click(input)
  xdo('type --delay 30 "Bye"')
  wait.till(function()
    return UIUtil.GetInputValue(input) == "Bye"
  end, "the second line typed")
  xdo("key Return")
  expect.equal(heardBack(view, "Bye"), "[url=1/2][2F6FB3]" .. name .. "[-][/url]: Bye")
  picture("chat")
  close(view)
end

local function softRestart()
  Util.LuaReStart(false)
end

local function restarted()
  expect.equal(Driver.Starts, 3, "the scripts started again")
  expect.logged("info", "ReStart")
  login()
  skipOpening()
  local start = hero().Position
  click({ x = Screen.Width * 0.3, y = Screen.Height * 0.4 })
  wait.till(function()
    return distance(hero().Position, start) > 2
  end, "the hero to walk to a clicked place")
end

local function quit()
  print("close")
end

if Driver.Starts == 1 then
  test("the update is fetched", update)
  wait.till(never, "the scripts to restart on the patch")
elseif Driver.Starts == 2 then
  test("the scripts start again on the patch", updated)
  test("the player logs in", login)
  test("the opening plays to its end", watchOpening)
  test("the villager talks and shows the way on the map", talk)
  test("the hero walks on the keys and to a clicked place", walk)
  test("the hero beats a slime", fight)
  test("the hero flies over the wall", fly)
  test("the gift in the bag is opened and the bag scrolls", bag)
  test("a line said in the chat comes back from the server", chat)
  test("the scripts are restarted", softRestart)
  wait.till(never, "the scripts to restart")
else
  test("the restarted scripts lead into the meadow again", restarted)
  test("the window is closed", quit)
  wait.till(never, "the window to close")
end
