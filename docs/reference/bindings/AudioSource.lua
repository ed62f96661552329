---@meta

---Plays clips from where its object stands. It falls silent when it is disabled, and ignores the time scale.
---@class AudioSource: Component
---@field Clip AudioClip? The clip that `Play` starts. Setting another stops the one that is playing.
---@field Loop boolean Whether the clip repeats.
---@field Volume number The loudness, 0..1.
---@field SpatialBlend number How much the source's place matters: at 0 it sounds the same everywhere, at 1 it fades and pans fully.
---@field MinDistance number The distance within which the source is at its loudest.
---@field MaxDistance number The distance at which the fading ends.
---@field IsPlaying boolean (read-only) Whether anything that the source started is still playing.
AudioSource = {}

---Starts the clip from its beginning. Nothing happens without a clip or on a disabled source.
function AudioSource:Play() end

---Ends everything that the source is playing.
function AudioSource:Stop() end
