-- Plays the meadow in a real window for the frame rate: logs in, skips the opening, then stands where the pond is in
-- view, runs away from it and runs back. Each stretch is timed by the wall clock, and prints one line: its name, the
-- frames drawn, the seconds, the CPU seconds of the whole process and of the frame's own thread, the draw calls and
-- triangles a frame, the resident memory in MiB and the machine's load average at its start and its end.

local folder = debug.getinfo(1, "S").source:match "^@(.*/)"
-- The player's hand waits through the global that the scenario harness sets.
wait = dofile(folder .. "../../../tests/scenarios/harness/wait.lua")
local player = dofile(folder .. "../../../tests/scenarios/harness/player.lua")

local VIEWS = "UIManager/Camera/Views/"
local SETTLE_FRAMES = 120
local TICKS_A_SECOND = 100

local function read(path)
  local file = io.open(path)
  local text = file and file:read "*a"
  if file then
    file:close()
  end
  return text or ""
end

local process = read("/proc/self/stat"):match "^(%d+)"

local function residentMiB()
  return tonumber(read("/proc/self/status"):match "VmRSS:%s*(%d+)") / 1024
end

local function load()
  return read("/proc/loadavg"):match "^(%S+)"
end

--- The CPU seconds of the process's first thread, which runs the frames.
local function frameThreadSeconds()
  local fields = {}
  for field in read(("/proc/%s/task/%s/stat"):format(process, process)):match("%) (.*)$"):gmatch "%S+" do
    fields[#fields + 1] = field
  end
  return (tonumber(fields[12]) + tonumber(fields[13])) / TICKS_A_SECOND
end

local function stretch(name, seconds, key)
  if key then
    Driver.Key(key, true)
  end
  local startLoad, start, cpu, own = load(), Time.Real, os.clock(), frameThreadSeconds()
  local frames, draws, triangles = 0, 0, 0
  while Time.Real - start < seconds do
    coroutine.yield()
    frames = frames + 1
    draws = draws + Driver.DrawCalls
    triangles = triangles + Driver.Triangles
  end
  local elapsed = Time.Real - start
  print(("frame-rate %s %d %.3f %.3f %.3f %d %d %d %s %s"):format(
    name, frames, elapsed, os.clock() - cpu, frameThreadSeconds() - own, draws / frames, triangles / frames,
    residentMiB(), startLoad, load()))
  if key then
    Driver.Key(key, false)
  end
end

player.tap(wait.till(function()
  local button = World.Find(VIEWS .. "Login(Clone)/Plate/btn_enter")
  return button and button.ActiveInHierarchy and button.Transform
end, "the way into the meadow"))
wait.till(function()
  return World.Find "Hero(Clone)/model"
end, "the dressed hero")
local Opening = require "Game/Opening"
UIUtil.SkipCutscene(wait.till(Opening.Playing, "the opening"))
wait.till(function()
  return Opening.done
end, "the end of the opening")
wait.frames(SETTLE_FRAMES)

stretch("standing", 6)
stretch("away", 5, Key.W)
stretch("back", 5, Key.S)
