-- Every expected number here is worked out by hand from the formulas, with the default tuning values.

local function avatar(data)
  return { data = data }
end

--- How often a roll succeeds in so many tries.
local function successes(roll, attacker, defender, bonus, tries)
  local count = 0
  for _ = 1, tries do
    if roll(attacker, defender, bonus) then
      count = count + 1
    end
  end
  return count
end

--- An attacker whose power part alone is 50: 100 power against 100 defence.
local function fighter(extra)
  local data = { AttackPower = 100, type = 2 }
  for key, value in pairs(extra or {}) do
    data[key] = value
  end
  return avatar(data)
end

local target = avatar { DefensePower = 100, type = 2 }

test("a critical roll succeeds for one draw more than its percentage", function()
  local attacker, defender = avatar { Critical = 100 }, avatar { ExemptCritical = 0 }
  -- min(0.8, 0.04 x 100 / 20) x 100 = 20, and a draw r from 0 to 99 succeeds while 20 >= r: 21 in 100.
  local count = successes(kirv.IsCritical, attacker, defender, nil, 100000)
  expect.truthy(math.abs(count - 21000) < 600, ("21%% of the rolls, got %d in 100000"):format(count))
  expect.equal(successes(kirv.IsCritical, attacker, defender, -20, 1000), 0, "a bonus of -20 leaves nothing")
  local boosted = successes(kirv.IsCritical, attacker, defender, 30, 10000)
  expect.truthy(math.abs(boosted - 5100) < 300, ("a bonus of 30 gives 51%%, got %d in 10000"):format(boosted))
end)

test("the deadly and rage rolls use their own fields and ceilings", function()
  -- Deadly: 0.02 x 1000 / 1000 = 0.02, so 2 and 3 draws in 100. Rage: 0.01 x 100000 / 1000 = 1, held to 0.3: 31.
  local deadly = successes(kirv.IsDeadly, avatar { Deadly = 1000 }, avatar {}, nil, 20000)
  expect.truthy(math.abs(deadly - 600) < 120, ("3%% deadly, got %d in 20000"):format(deadly))
  local rage = successes(kirv.IsRage, avatar { Rage = 100000 }, avatar {}, nil, 20000)
  expect.truthy(math.abs(rage - 6200) < 320, ("31%% rage, got %d in 20000"):format(rage))
  expect.equal(successes(kirv.IsDeadly, avatar {}, avatar {}, nil, 1000), 0, "no deadly attribute, no deadly hit")
end)

test("a roll whose denominator is exactly zero", function()
  kirv.ExemptCriticalValue = 0
  finally(function()
    kirv.ExemptCriticalValue = 20
  end)
  local defender = avatar { ExemptCritical = 0 }
  local infinite = successes(kirv.IsCritical, avatar { Critical = 5 }, defender, nil, 10000)
  expect.truthy(math.abs(infinite - 8100) < 300, ("the ceiling, 81%%, got %d in 10000"):format(infinite))
  expect.equal(successes(kirv.IsCritical, avatar { Critical = 0 }, defender, nil, 1000), 0, "0 / 0 never succeeds")
  expect.equal(successes(kirv.IsCritical, avatar { Critical = -5 }, defender, nil, 1000), 0, "-5 / 0 never succeeds")
  kirv.ExemptCriticalValue = -30
  -- A negative denominator becomes 1: 0.04 x 10 / 1 = 0.4, so 41 draws in 100.
  local negative = successes(kirv.IsCritical, avatar { Critical = 10 }, defender, nil, 10000)
  expect.truthy(math.abs(negative - 4100) < 300, ("41%%, got %d in 10000"):format(negative))
end)

test("the base damage of a hit", function()
  local skill = { damage = 30, damageRatio = 2, damageType = 2 }
  local elemental = fighter { Element1AddHurt = 0.5, PracticeSkill = 10, jossSkillAdd = 10 }
  local twoElements = fighter { AttackElement1 = 40, AttackElement6 = 100 }
  local elementalTarget = avatar { DefensePower = 100, DefenseElement1 = 20, DefenseElement2 = 30, type = 2 }
  local resistant = avatar { DefensePower = 100, PowerReduceHurt = 15, type = 2 }
  local untyped = { damage = 30, damageRatio = 2 }
  for _, case in ipairs {
    -- 100² / (100 + 100) = 50; no magic, no elements, and an Npc defender leaves the factor at 1.
    { "power alone", fighter(), target, nil, nil, nil, 50 },
    { "no defence at all", fighter(), avatar { type = 2 }, nil, nil, nil, 100 },
    -- T(2) = 1 + 0.5 = 1.5, practice (10 + 10) / 100 + 1 = 1.2: 1.2 x (50 x 2 + 30 x 1.5) = 174.
    { "a skill", elemental, target, skill, nil, nil, 174 },
    -- The override 3 is element 2: T = 1. No practice: 50 x 2 + 30 x 1 = 130.
    { "an overridden damage type", elemental, target, skill, 3, nil, 130 },
    { "type 0 adds nothing", elemental, target, { damage = 30, damageRatio = 2, damageType = 0 }, nil, nil, 120 },
    { "damage type 1 adds nothing", elemental, target, untyped, nil, nil, 120 },
    { "type 7 adds nothing", elemental, target, { damage = 30, damageRatio = 2, damageType = 7 }, nil, nil, 120 },
    { "a skill without a ratio", fighter(), target, { damage = 10, damageType = 2 }, nil, nil, 10 },
    -- Elements: (40 - 20) x 0.25 = 5 for element 1, 100 x 0.25 = 25 for element 6.
    { "elements", twoElements, elementalTarget, nil, nil, nil, 80 },
    -- A talisman counts elements 1 to 5 only, and drops the power part.
    { "a talisman", twoElements, elementalTarget, nil, nil, 4, 5 },
    { "an element below its defence", fighter { AttackElement2 = 10 }, elementalTarget, nil, nil, nil, 50 },
    -- PowerAddHurt missing and PowerReduceHurt 15: Clamp(1 - 15, -10, 2) = -10.
    { "a power factor held to its floor", fighter(), resistant, nil, nil, nil, -500 },
    { "a power factor held to its ceiling", fighter { PowerAddHurt = 5 }, target, nil, nil, nil, 100 },
    { "magic", avatar { AttackMagic = 60, type = 2 }, avatar { DefenseMagic = 40, type = 2 }, nil, nil, nil, 36 },
    { "a vocation beyond the table", fighter { vocation = 30 }, target, nil, nil, nil, 50 },
    { "a negative vocation", fighter { vocation = -3 }, target, nil, nil, nil, 50 },
  } do
    local name, attacker, defender = case[1], case[2], case[3]
    expect.near(kirv.GetMagicYuanHurt(attacker, defender, case[4], case[5], case[6]), case[7], 1e-9, name)
  end
end)

test("the avatar-type factor", function()
  for _, case in ipairs {
    -- 50 of power times the factor.
    { "a boss, whatever the attacker", fighter { BossAddHurt = 5 }, { type = 3, isBoss = true }, 150 },
    { "a boss below the ceiling", fighter { BossAddHurt = 0.5 }, { type = 3, isBoss = true }, 75 },
    { "a monster", fighter { MonsterAddHurt = 1, BossAddHurt = 5 }, { type = 3 }, 100 },
    { "a hero attacked by an Npc", fighter(), {}, 50 },
    -- (1 + 0.2 - 0) x 1.5 = 1.8.
    { "a hero attacked by a hero", fighter { type = 1, HeroAddHurt = 0.2 }, {}, 90 },
    { "a hero held to the floor", fighter { type = 4, HeroAddHurt = -5 }, { type = 1 }, 5 },
    { "a mercenary", fighter { type = 1, MercenaryAddHurt = 0.5 }, { type = 4, MercenaryReduceHurt = 0.1 }, 70 },
    { "a mercenary attacked by an Npc", fighter { MercenaryAddHurt = 0.5 }, { type = 4 }, 50 },
    { "a pet", fighter { type = 1, HeroAddHurt = 1 }, { type = 5 }, 50 },
  } do
    case[3].DefensePower = 100
    expect.near(kirv.GetMagicYuanHurt(case[2], avatar(case[3])), case[4], 1e-9, case[1])
  end
end)

test("the extra damage of critical, deadly and rage hits", function()
  -- Clamp(0 + 1.5 - 0, 1.2, 2), Clamp(2, 2, 3) and Clamp(2.5, 2, 3), times 50.
  expect.near(kirv.GetCriticalHurtAddition(fighter(), target), 75, 1e-9)
  expect.near(kirv.GetDeadlyHurtAddition(fighter(), target), 100, 1e-9)
  expect.near(kirv.GetRageHurtAddition(fighter(), target), 125, 1e-9)
  expect.near(kirv.GetCriticalHurtAddition(fighter { CriticalAddHurt = 3 }, target), 100, 1e-9, "the ceiling")
  local defender = avatar { DefensePower = 100, type = 2, RageReduceHurt = 2 }
  expect.near(kirv.GetRageHurtAddition(fighter(), defender), 100, 1e-9, "the floor")
  local skill = { damage = 30, damageRatio = 2, damageType = 2 }
  expect.near(kirv.GetCriticalHurtAddition(fighter { Element1AddHurt = 0.5 }, target, skill, 3), 195, 1e-9)

  -- The upper bound is tested first: with the floor above the ceiling, 2.5 gives the ceiling.
  kirv.CriticalFloor, kirv.CriticalCeiling = 3, 2
  finally(function()
    kirv.CriticalFloor, kirv.CriticalCeiling = 1.2, 2
  end)
  expect.near(kirv.GetCriticalHurtAddition(fighter { CriticalAddHurt = 1 }, target), 100, 1e-9)
  expect.near(kirv.GetCriticalHurtAddition(fighter(), target), 150, 1e-9, "below both bounds: the floor")
end)

test("the damage-type factor counts its type from 1", function()
  local attacker = avatar { Element1AddHurt = 0.5, Element5AddHurt = 20, Element6AddHurt = 1, PowerAddHurt = 3 }
  local defender = avatar { Element1ReduceHurt = 0.25 }
  for _, case in ipairs {
    { 1, 0 },
    { 2, 0 },
    { 3, 1.25 },
    { 7, 10 },
    { 8, 0 },
    { 10, 0 },
    { 0, 0 },
  } do
    expect.near(kirv.GetTypeHurtAddition(attacker, defender, case[1]), case[2], 1e-9, "type " .. case[1])
  end
end)

test("tuning values are read and written by name and change later hits", function()
  expect.equal(kirv.CriticalBasis, 0.04)
  expect.equal(kirv.MercenaryAddHurtFloor, 0.1)
  expect.equal(kirv.HeroAddHurtRate, 1.5)
  kirv.AttackPowerCeiling = 0.5
  finally(function()
    kirv.AttackPowerCeiling = 2
  end)
  expect.equal(kirv.AttackPowerCeiling, 0.5)
  expect.near(kirv.GetMagicYuanHurt(fighter(), target), 25, 1e-9)
end)

test("attributes given through a metatable count", function()
  local data = setmetatable({ type = 2 }, { __index = { AttackPower = 100 } })
  expect.near(kirv.GetMagicYuanHurt(avatar(data), target), 50, 1e-9)
  -- "data" itself is read raw: one that only a metatable gives is missing.
  local hidden = setmetatable({}, { __index = { data = { AttackPower = 100 } } })
  expect.raises(kirv.GetMagicYuanHurt, hidden, target)
end)

test("missing or wrongly typed attribute tables are errors that scripts can catch", function()
  expect.raises(kirv.IsCritical, {}, target)
  expect.raises(kirv.IsCritical, nil, target)
  expect.raises(kirv.GetMagicYuanHurt, fighter(), { data = 5 })
  expect.raises(kirv.GetMagicYuanHurt, fighter(), target, 7)
  local message = expect.raises(kirv.GetMagicYuanHurt, fighter { AttackMagic = "lots" }, target)
  expect.truthy(message:find('"AttackMagic": number expected, got string', 1, true), message)
  expect.raises(kirv.IsCritical, avatar {}, avatar {}, "ten")
  expect.raises(kirv.GetMagicYuanHurt, fighter(), target, { damage = true })
  expect.near(kirv.GetMagicYuanHurt(fighter(), target), 50, 1e-9, "and the next call works")
end)
