-- The hero's health: a monster that the hero runs into knocks some off, shaking the view and reddening its edges,
-- and it comes back slowly.

local Hero = require("Game/Hero")
local Hud = require("Game/Hud")
local Monsters = require("Game/Monsters")

local Health = {}

local MOST, BUMP, REACH, RECOVERY, SPARED_FOR = 100, 12, 1.3, 3, 1.5
local REDDENED_FOR = 0.3
local SHAKE = {
  position = { x = 0.12, y = 0.08, z = 0 },
  angles = { x = 1.2, y = 0, z = 0.8 },
  cycle = 0.06,
  cycles = 5,
}

local health = MOST
local sparedUntil = 0

-- A one-shot sound plays on a spare source of the hero; the manager keeps its clip, so it loads only once.
local function sound(name)
  AudioManagerController.Instance:PlayActionSound(Hero.owner.Transform, "sounds/" .. name, true, false)
end

local function struck()
  CameraUtil.StartShake(SHAKE.position, SHAKE.angles, SHAKE.cycle, SHAKE.cycles, false, true, 0, false, true)
  CameraUtil.FlashingRed(REDDENED_FOR)
  Routine.Start(function()
    Wait.Seconds(REDDENED_FOR)
    CameraUtil.StopFlashRed()
  end)
end

local function onFrame(delta)
  if Time.Now >= sparedUntil and Monsters.Nearest(Hero.Position()) <= REACH then
    sparedUntil = Time.Now + SPARED_FOR
    health = math.max(1, health - BUMP)
    Hero.Act("hit")
    sound("hit")
    struck()
  else
    health = math.min(MOST, health + RECOVERY * delta)
  end
  Hud.Health(health, MOST)
end

--- The hero's health now, and the most it can be.
function Health.Value()
  return health, MOST
end

function Health.Watch()
  UpdateBeat:Add(onFrame)
end

return Health
