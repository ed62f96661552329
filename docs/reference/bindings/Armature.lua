---@meta

---Shows an `ArmatureData` as a hierarchy of bone objects below its own, each slot a sprite on its bone, and plays its clips: a whole clip a number of times, or a range of frames. A clone reuses the bones and slots that it was cloned with.
---@class Armature: Component
---@field animationName string The clip that plays when the armature starts, and that the facade plays.
---@field playTimes integer How often that clip plays; 0 for ever.
---@field sortingMode ArmatureSortingMode
---@field sortingLayerName string
---@field sortingOrder integer
---@field TimeScale number
---@field IsPlaying boolean (read-only)
---@field LastAnimationName string (read-only) The clip last played or shown, or empty.
---@field CurrentFrame number (read-only) The frame shown, which may lie between two frames.
Armature = {}

---The object of a bone, or null.
---@param name string
---@return Transform?
function Armature:Bone(name) end

---Plays a clip from its start, `times` times or for ever for 0. False for an unknown clip.
---@param name string?
---@param times integer
---@return boolean
function Armature:Play(name, times) end

---Plays the frames from `begin` to `end` of a clip, and stops at the end.
---@param name string?
---@param begin integer
---@param end_ integer
---@param times integer
---@return boolean
function Armature:PlayFrames(name, begin, end_, times) end

---Shows a frame of a clip and stays there.
---@param name string?
---@param frame integer
---@return boolean
function Armature:GotoAndStopByFrame(name, frame) end

---Stops where it is, when it plays the named clip.
---@param name string?
function Armature:Stop(name) end
