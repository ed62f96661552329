-- The script tasks of the monsters' behaviour tree (content/monster_brain.tree.json): "HeroNear" looks for the hero,
-- "Chase" runs after it until it gets away, "GoHome" walks back to where the monster lives and idles there.

local Hero = require("Game/Hero")

local MonsterTasks = {}

local FOLLOW_EVERY = 0.4
local AT_HOME = 0.6

local function distance(a, b)
  return math.sqrt((a.x - b.x) ^ 2 + (a.z - b.z) ^ 2)
end

--- The part that every task shares: it learns its monster from the tree's avatar id.
local function kind(methods)
  methods.__index = methods
  return {
    New = function(parameters, task)
      return setmetatable({ parameters = parameters, task = task }, methods)
    end,
  }
end

local function monsterOf(avatarId)
  return require("Game/Monsters").ById(avatarId)
end

local function heroDistance(monster)
  if not Hero.owner then
    return math.huge
  end
  return distance(monster.object.Transform.Position, Hero.Position())
end

local function play(monster, clip)
  if monster.clip ~= clip then
    monster.clip = clip
    monster.player:CrossFade(clip, 0.2)
  end
end

--- Walks the monster towards a point; the tree's own callback id is used for every walk, and released with the task.
local function walk(self, point, speed)
  local monster = self.monster
  self.arrived = self.arrived or GlobalCallback.Add(function()
    play(monster, "idle")
  end)
  play(monster, "run")
  monster.navi:SearchPath(point, false, monster.id, self.arrived, 0, 0, speed, 360, false)
end

local function release(self)
  if self.arrived then
    GlobalCallback.RemNOCallback(self.arrived)
    self.arrived = nil
  end
end

local HeroNear = kind({
  OnCInit = function(self, avatarId)
    self.monster = monsterOf(avatarId)
  end,
  OnCheck = function(self)
    return self.monster ~= nil and heroDistance(self.monster) <= self.parameters.range
  end,
})

local Chase = kind({
  OnCInit = function(self, avatarId)
    self.monster = monsterOf(avatarId)
  end,
  OnExecute = function(self, now)
    self.followed = now
    walk(self, Hero.Position(), self.parameters.speed)
  end,
  OnUpdate = function(self, now)
    if heroDistance(self.monster) > self.parameters.lose then
      self.monster.navi:StopPathFinding()
      play(self.monster, "idle")
      self.task:LuaEndAction(false)
    elseif now - self.followed >= FOLLOW_EVERY then
      self.followed = now
      walk(self, Hero.Position(), self.parameters.speed)
    end
  end,
  Delete = release,
})

local GoHome = kind({
  OnCInit = function(self, avatarId)
    self.monster = monsterOf(avatarId)
  end,
  OnExecute = function(self)
    local monster = self.monster
    local home = monster.home
    if distance(monster.object.Transform.Position, home) > AT_HOME and not monster.navi:HasPath() then
      walk(self, home, self.parameters.speed)
    end
    self.task:LuaEndAction(true)
  end,
  Delete = release,
})

TypeClass.Register("HeroNear", HeroNear)
TypeClass.Register("Chase", Chase)
TypeClass.Register("GoHome", GoHome)

return MonsterTasks
