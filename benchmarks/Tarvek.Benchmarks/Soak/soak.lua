-- Plays the meadow for a long stretch of game time: logs in, walks with the stick and by taps, fights with the skill
-- whatever comes near, opens the character panel, looks through the bag, says a line in the chat, and every few
-- minutes either enters the meadow's scene again or restarts the scripts softly. After each such change, and once at
-- the end, it prints one line of what the process holds. A restart runs this file again from the top; game time and
-- frame numbers go on, so the plan is read from them.
--
-- Variables: SOAK_MINUTES (30) of game time in all, SOAK_CYCLE (3) minutes of play between changes.

local folder = debug.getinfo(1, "S").source:match "^@(.*/)"
local harness = folder .. "../../../tests/scenarios/harness/"
-- The player's hand waits through the global that the scenario harness sets.
wait = dofile(harness .. "wait.lua")
local player = dofile(harness .. "player.lua")

local MINUTES = tonumber(os.getenv "SOAK_MINUTES") or 30
local CYCLE = (tonumber(os.getenv "SOAK_CYCLE") or 3) * 60
local VIEWS = "UIManager/Camera/Views/"
local FRAMES_A_SECOND = 60
local SETTLE = 5

local function now()
  return Time.Frame / FRAMES_A_SECOND
end

local function shown(path)
  local found = World.Find(VIEWS .. path)
  return found and found.ActiveInHierarchy and found.Transform
end

local function report(event)
  -- The monsters, the villager and the life come in over the first seconds; the figures are read once they are there.
  wait.seconds(SETTLE)
  collectgarbage()
  collectgarbage()
  local held = Driver.Holdings
  print(("soak %s %.1f managed=%d lua=%d handles=%d objects=%d bundles=%d references=%d gl=%d threads=%d"):format(
    event, now() / 60, held.managed, held.lua, held.handles, held.objects, held.bundles, held.references, held.gl,
    held.threads))
end

local function enter()
  player.tap(wait.till(function()
    return shown "Login(Clone)/Plate/btn_enter"
  end, "the way into the meadow"))
  local hud = wait.till(function()
    return shown "Hud(Clone)"
  end, "the meadow's interface")
  wait.till(function()
    return World.Find "Hero(Clone)/model"
  end, "the dressed hero")
  return hud
end

local function walkWithTheStick(hud)
  local stick = hud:Find "MoveStick"
  local centre = Driver.ScreenPoint(stick)
  local angle = math.random() * 2 * math.pi
  player.press(stick)
  player.slide(stick, { centre.x + 80 * math.cos(angle), centre.y + 80 * math.sin(angle) }, 5)
  wait.seconds(1.5)
  player.release { centre.x + 80 * math.cos(angle), centre.y + 80 * math.sin(angle) }
end

local function lookAtTheHero(hud)
  player.tap(hud:Find "Status/Portrait")
  local close = wait.till(function()
    return shown "Character(Clone)/Plate/btn_close"
  end, "the character panel")
  wait.seconds(1)
  player.tap(close)
end

--- Opens a panel with its button on the menu, does `inside` with it and closes it again.
local function usePanel(button, view, inside)
  local menu = shown "Menu(Clone)"
  if not menu then
    return
  end
  player.tap(menu:Find(button))
  local panel = wait.till(function()
    return shown(view)
  end, view)
  inside(panel)
  player.tap(panel:Find "Plate/btn_close")
  wait.till(function()
    return not shown(view)
  end, view .. " to close")
end

local function lookThroughTheBag()
  usePanel("btn_bag", "Bag(Clone)", function(bag)
    local list = bag:Find "Plate/List"
    local centre = Driver.ScreenPoint(list)
    player.press(list)
    player.slide(list, { centre.x, centre.y + 240 }, 10)
    player.release { centre.x, centre.y + 240 }
    wait.seconds(1)
  end)
end

--- Says a line in the chat, which stays on this side while the game plays offline.
local function sayALine()
  usePanel("btn_chat", "Chat(Clone)", function(chat)
    player.tap(chat:Find "Plate/Input")
    Driver.Type "Hello, meadow"
    wait.frames(1)
    player.tap(chat:Find "Plate/btn_send")
    wait.seconds(1)
  end)
end

--- Plays until the given game time, choosing something to do every couple of seconds.
local function play(hud, untilTime)
  local actions = 0
  while now() < untilTime do
    actions = actions + 1
    if actions % 5 == 0 then
      walkWithTheStick(hud)
    elseif actions % 7 == 0 and hud:Find "skill_2" then
      player.tap(hud:Find "skill_2")
    elseif actions % 23 == 0 then
      lookAtTheHero(hud)
    elseif actions % 29 == 0 then
      lookThroughTheBag()
    elseif actions % 31 == 0 then
      sayALine()
    else
      player.tap { Screen.Width * (0.2 + 0.6 * math.random()), Screen.Height * (0.2 + 0.5 * math.random()) }
    end
    wait.seconds(2)
    -- Whatever the game logs goes to the log; the soak only keeps it from piling up here.
    Driver.TakeLog(0)
    Driver.TakeLog(1)
    Driver.TakeLog(2)
  end
end

math.randomseed(Time.Frame)
local hud = enter()
report(Driver.Starts == 1 and "start" or "restarted")

while true do
  local cycle = math.floor(now() / CYCLE) + 1
  if now() >= MINUTES * 60 then
    report "end"
    return
  end
  play(hud, math.min(cycle * CYCLE, MINUTES * 60))
  if now() < MINUTES * 60 then
    if cycle % 2 == 0 then
      Util.LuaReStart(false)
      wait.frames(10)
    else
      -- As the game enters its scene: the scene's bundle first, which the meadow gives back once it stands.
      local loaded = false
      AssetUtil.LoadAssetBundle("meadow", GlobalCallback.Once(function()
        loaded = true
      end), 0)
      wait.till(function()
        return loaded
      end, "the meadow's bundle")
      AppUtil.LoadLevel "meadow"
      hud = wait.till(function()
        return World.Find "Hero(Clone)/model" and shown "Hud(Clone)"
      end, "the meadow again")
      report "entered"
    end
  end
end
