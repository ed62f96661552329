---@meta

---A recorded sound, at any sample rate.
---@class AudioClip: Asset
---@field Length number (read-only) The duration in seconds.
AudioClip = {}
