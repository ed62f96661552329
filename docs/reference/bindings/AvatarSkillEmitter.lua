---@meta

---The skill emitter of the game's characters, which queue skills by mode and change their speed.
---@class AvatarSkillEmitter: SkillEmitter
AvatarSkillEmitter = {}

---Queues a skill; it starts on a later frame, at once when `qMode` is play-now (2).
---@param skillTable table
---@param qMode integer
---@param wMode integer
---@param nTime number
---@param speed number
---@param isClearAll boolean
function AvatarSkillEmitter:PlayAni(skillTable, qMode, wMode, nTime, speed, isClearAll) end

---The playing skill's speed; the name is not looked at.
---@param animationName string
---@param speed number
function AvatarSkillEmitter:SetAnimationSpeed(animationName, speed) end

---@param speed number
function AvatarSkillEmitter:SetAllAnimationSpeed(speed) end

---The playing skill's table, or nil.
---@return table?
function AvatarSkillEmitter:GetCurPlayAni() end
