---@meta

---Plays skills on a character's animation one after another from a queue, and whenever the play position passes an action's time calls "TypeClass.OnAction" with the owner, the skill table and the action's number, so that the script acts in step with the clip. A long frame that passes several actions fires them all, in order.
---@class SkillEmitter: Component
---@field animator ClipPlayer? The character's legacy animation; found among the children when none was set.
SkillEmitter = {}

---The script object of the character, handed to every action.
---@param param table?
function SkillEmitter:SetOwner(param) end

---The playing skill's clip state, or nil.
---@return ClipState?
function SkillEmitter:GetAnimState() end

function SkillEmitter:StopAll() end

---@param anim string
function SkillEmitter:Stop(anim) end

---Empties the queue and plays the skill at once from `nTime`; its state, or nil.
---@param skillTable table
---@param wMode WrapMode
---@param nTime number
---@return ClipState?
function SkillEmitter:PlaySkillQueuedEditor(skillTable, wMode, nTime) end

---Queues a skill, first dropping every waiting one when `isClearAll` is set.
---@param animPlayData AnimPlayData
---@param isClearAll boolean
function SkillEmitter:AddAniQueue(animPlayData, isClearAll) end

---Starts the skill at the head of the queue in place of the playing one; nothing with an empty queue.
function SkillEmitter:PlayDequeueAni() end

---The skill at the head of the queue, or nil.
---@return AnimPlayData?
function SkillEmitter:GetNextPlayAni() end

---Starts the head of the queue when nothing plays or it is to play now.
function SkillEmitter:IsSwitchAni() end

---Fires the actions that the play position passed since the last frame.
function SkillEmitter:GetEvents() end

---Fires, in list order, every action of the playing skill whose time lies in [start, end).
---@param normalizedTimeStart number
---@param normalizedTimeEnd number
---@param onlyCritical boolean
function SkillEmitter:CollectEvents(normalizedTimeStart, normalizedTimeEnd, onlyCritical) end
