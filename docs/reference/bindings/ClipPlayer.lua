---@meta

---Plays clips by name on its object and those below, one at a time or blending from one to the next. Disabling it pauses it; switching its object off stops it.
---@class ClipPlayer: Component
---@field DefaultFadeTime number (read-only) The seconds that a cross-fade takes unless told otherwise.
---@field DefaultClip AnimationClip? The clip that plays when no name is given.
---@field PlayOnEnable boolean Whether the default clip starts when the player is enabled while nothing plays.
---@field WrapMode WrapMode How clips end. Setting it overrides what the clips say, and what was set on their states before.
---@field States ClipState[] (read-only) One state for each clip, in the order they were added.
ClipPlayer = {}

---Adds a clip under its own name, in place of any other of that name.
---@param clip AnimationClip
function ClipPlayer:AddClip(clip) end

---The state of the clip of this name; null when there is none.
---@param name string?
---@return ClipState?
function ClipPlayer:FindState(name) end

---The clip of this name; null when there is none.
---@param name string?
---@return AnimationClip?
function ClipPlayer:FindClip(name) end

---Whether any clip is playing.
---@return boolean
function ClipPlayer:IsPlaying() end

---Whether the clip of this name is playing, queued or not.
---@param name string
---@return boolean
function ClipPlayer:IsPlaying(name) end

---Plays the default clip; false when there is none.
---@return boolean
function ClipPlayer:Play() end

---Plays a clip and stops all others. One that is playing already is not rewound. False, with a warning, for an unknown name.
---@param name string
---@return boolean
function ClipPlayer:Play(name) end

---As `Play`, blending over `fadeTime` seconds.
---@param name string
---@param fadeTime? number
---@return boolean
function ClipPlayer:CrossFade(name, fadeTime) end

---Plays a clip from its start on a state of its own, which is gone once it stops. Null, with a warning, for an unknown name.
---@param name string
---@param mode? QueueMode
---@return ClipState?
function ClipPlayer:PlayQueued(name, mode) end

---As `PlayQueued`, blending over `fadeTime` seconds.
---@param name string
---@param fadeTime number
---@param mode? QueueMode
---@return ClipState?
function ClipPlayer:CrossFadeQueued(name, fadeTime, mode) end

---Stops and rewinds every clip, and empties the queue. The pose stays.
function ClipPlayer:Stop() end

---Stops and rewinds the clip of this name, and takes it out of the queue.
---@param name string?
function ClipPlayer:Stop(name) end

---Poses the object by the enabled states now, even while the player is disabled.
function ClipPlayer:Sample() end
