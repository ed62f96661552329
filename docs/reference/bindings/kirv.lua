---@meta

---The combat formulas, the word filter and a few utilities for scripts.
---@class kirv
---@field CriticalRaterCeiling number Highest probability of a critical hit, as a fraction.
---@field CriticalMinValue number Added to both sides of the critical quotient.
---@field ExemptCriticalValue number Added to the defender's exemption from critical hits.
---@field CriticalBasis number Multiplier of the critical quotient.
---@field CriticalFloor number Lowest multiplier of a critical hit's damage.
---@field CriticalCeiling number Highest multiplier of a critical hit's damage.
---@field CriticalDoubleBasis number Base multiplier of a critical hit's damage.
---@field DeadlyRaterCeiling number Highest probability of a deadly hit, as a fraction.
---@field DeadlyMinValue number Added to both sides of the deadly quotient.
---@field ExemptDeadlyValue number Added to the defender's exemption from deadly hits.
---@field DeadlyBasis number Multiplier of the deadly quotient.
---@field DeadlyFloor number Lowest multiplier of a deadly hit's damage.
---@field DeadlyCeiling number Highest multiplier of a deadly hit's damage.
---@field DeadlyDoubleBasis number Base multiplier of a deadly hit's damage.
---@field RageRaterCeiling number Highest probability of a rage hit, as a fraction.
---@field RageMinValue number Added to both sides of the rage quotient.
---@field ExemptRageValue number Added to the defender's exemption from rage hits.
---@field RageBasis number Multiplier of the rage quotient.
---@field RageFloor number Lowest multiplier of a rage hit's damage.
---@field RageCeiling number Highest multiplier of a rage hit's damage.
---@field RageDoubleBasis number Base multiplier of a rage hit's damage.
---@field AttackMagicCeiling number Highest factor of the magic part of a hit.
---@field AttackMagicFloor number Lowest factor of the magic part of a hit.
---@field AttackPowerCeiling number Highest factor of the power part of a hit.
---@field AttackPowerFloor number Lowest factor of the power part of a hit.
---@field MonsterAddHurtCeiling number Highest factor of a hit on a monster.
---@field BossAddHurtCeiling number Highest factor of a hit on a boss.
---@field HeroAddHurtCeiling number Highest factor of a hit on a hero.
---@field HeroAddHurtRate number Multiplier of the factor of a hit on a hero.
---@field HeroAddHurtFloor number Lowest factor of a hit on a hero.
---@field MercenaryAddHurtCeiling number Highest factor of a hit on a mercenary.
---@field MercenaryAddHurtFloor number Lowest factor of a hit on a mercenary.
kirv = {}

---(point, p1, p2, p3, p4, centre, size): whether the point lies in the area whose corners are given in order round it, on the ground plane, and within half the size's height of the centre.
function kirv.IsInRect(...) end

function kirv.IsCritical(...) end

---(attacker, defender): whether the hit is deadly.
function kirv.IsDeadly(...) end

---(attacker, defender): whether the hit is a rage hit.
function kirv.IsRage(...) end

---(attacker, defender, skill or nil, damage type or nil, attack kind or nil): the base damage of a hit.
function kirv.GetMagicYuanHurt(...) end

---The same five arguments: the damage of a critical hit.
function kirv.GetCriticalHurtAddition(...) end

---The same five arguments: the damage of a deadly hit.
function kirv.GetDeadlyHurtAddition(...) end

---The same five arguments: the damage of a rage hit.
function kirv.GetRageHurtAddition(...) end

---(attacker, defender, damage type counted from 1): the damage-type factor.
function kirv.GetTypeHurtAddition(...) end

---Forbids a word (type 2) or a regular expression (type 3); any other type sets the reserved characters.
---@param nWordType integer
---@param pszWord string
function kirv.addStopWord(nWordType, pszWord) end

---Whether the text holds anything forbidden; type 1 allows the reserved characters.
---@param pszWord string
---@param nType integer
---@return boolean
function kirv.isStopWord(pszWord, nType) end

---The text with each forbidden piece replaced by "*"; type 2 replaces the reserved characters too.
---@param pszWord string
---@param nType integer
---@return string
function kirv.reStopWord(pszWord, nType) end

---The CRC-32 of the text's UTF-8 bytes.
---@param msg string
---@return integer
function kirv.GetCRC32(msg) end

---Shifts a number right as a signed 64-bit integer, to take the high part of an id.
---@param dbid number
---@param v integer
---@return number
function kirv.rshift64(dbid, v) end

---Raises a script error with this message.
---@param msg string
function kirv.ThrowExp(msg) end

---Reports a script error to the crash service and logs it.
---@param msg string
function kirv.ReportExp(msg) end

---@return kirv
function kirv.New() end
