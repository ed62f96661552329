---@meta

---Plays a video file into a texture, in step with unscaled time, with its sound through the audio source on the same object. What the file holds is asked on another thread, and pictures and sound are decoded while they play, on threads of their own; both start with the video's clock. A video that cannot be played is logged once and leaves the player stopped.
---@class VideoPlayer: Component
---@field Url string The path of the file.
---@field IsLooping boolean
---@field IsPlaying boolean (read-only)
---@field IsPrepared boolean (read-only) Whether a video is open and its first picture shown.
---@field Texture Asset? (read-only) The pictures; null until a video is opened. It keeps its size from one video to the next when it can.
VideoPlayer = {}

---Starts the video at `Url`; it shows once the file has been looked into, a frame or a few later.
function VideoPlayer:Play() end

function VideoPlayer:Stop() end
