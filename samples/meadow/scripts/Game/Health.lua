-- The hero's health: a monster that the hero runs into knocks some off, and it comes back slowly.

local Hero = require("Game/Hero")
local Hud = require("Game/Hud")
local Monsters = require("Game/Monsters")

local Health = {}

local MOST, BUMP, REACH, RECOVERY, SPARED_FOR = 100, 12, 1.3, 3, 1.5

local health = MOST
local sparedUntil = 0

local function sound(name)
  AudioManagerController.Instance:PlaySound(2, "sounds/" .. name, true, false)
end

local function onFrame(delta)
  if Time.Now >= sparedUntil and Monsters.Nearest(Hero.Position()) <= REACH then
    sparedUntil = Time.Now + SPARED_FOR
    health = math.max(1, health - BUMP)
    Hero.Act("hit")
    sound("hit")
  else
    health = math.min(MOST, health + RECOVERY * delta)
  end
  Hud.Health(health, MOST)
end

function Health.Watch()
  UpdateBeat:Add(onFrame)
end

return Health
