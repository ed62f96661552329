---@meta

---How far a clip has played on one object, how fast, and how strongly it shows. The state that queueing returns is destroyed when it stops, so test a stored one with `IsAlive`.
---@class ClipState: EngineObject
---@field Name string The clip's name.
---@field Clip AnimationClip (read-only) The clip that the state plays.
---@field Length number (read-only) The clip's duration in seconds.
---@field Enabled boolean Whether the state takes part in the pose. It also needs some weight to show and to advance.
---@field Weight number The state's share of the pose, measured against the other enabled states.
---@field Speed number 1 is the clip's own pace, and a negative speed plays it backwards.
---@field Time number The play position in seconds, which goes on counting past the clip's end.
---@field NormalizedTime number The play position in clip lengths: 2.5 is the middle of the third lap.
---@field WrapMode WrapMode What happens at the clip's end. Unless set, it is the player's mode, and failing that the clip's.
ClipState = {}
