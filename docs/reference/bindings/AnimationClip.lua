---@meta

---A movement: tracks that drive objects below a player, found by their paths, and events along the way.
---@class AnimationClip: Asset
---@field Length number (read-only) The duration in seconds.
---@field WrapMode WrapMode How the clip ends unless its player or state says otherwise.
AnimationClip = {}
