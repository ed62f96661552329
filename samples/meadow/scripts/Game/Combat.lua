-- The sums of a hit. The framework's formulas roll for a critical hit and work out the damage from the attacker's and
-- the defender's attributes and the skill; this module only holds the attributes and shows the result.

local Combat = {}

--- The hero as the formulas see it: a sword hand with a little magic and the first element.
Combat.hero = {
  data = {
    type = 1,
    vocation = 1,
    AttackPower = 40,
    AttackMagic = 30,
    AttackElement1 = 40,
    Critical = 120,
    CriticalAddHurt = 0.3,
    PracticeSkill = 10,
  },
}

--- What each of the hero's moves adds: the slash is the hero's own strength, the bolt adds its fire.
local SKILLS = {
  slash = { damage = 0, damageRatio = 1, damageType = 0 },
  bolt = { damage = 30, damageRatio = 0.8, damageType = 2 },
}

--- A monster's attributes, as the formulas read them.
function Combat.Monster(defencePower, defenceMagic)
  return { data = { type = 3, isBoss = false, DefensePower = defencePower, DefenseMagic = defenceMagic } }
end

--- How much a move of the hero takes off a defender, and whether the hit was critical.
function Combat.Hit(defender, move)
  local skill = SKILLS[move]
  local critical = kirv.IsCritical(Combat.hero, defender)
  local amount = critical and kirv.GetCriticalHurtAddition(Combat.hero, defender, skill)
    or kirv.GetMagicYuanHurt(Combat.hero, defender, skill)
  return math.max(1, math.floor(amount + 0.5)), critical
end

return Combat
