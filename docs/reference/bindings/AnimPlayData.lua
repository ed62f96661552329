---@meta

---One skill in an emitter's queue: its clip, how it plays, and its actions at fractions of the clip.
---@class AnimPlayData
---@field AnimName string The clip's name; empty when the skill table gave none.
---@field AnimActions userdata[] (read-only) Element 0 is a placeholder that never fires; the actions follow from 1.
---@field ActionCount integer The number of actions after the placeholder.
---@field QMode QueueMode Play-now interrupts the playing skill once this one is at the head of the queue.
---@field WMode WrapMode
---@field NTime number The normalised time at which the clip starts.
---@field AnimState ClipState? The clip's state once it plays; it is gone when the clip has finished.
---@field LastNormalizedTime number The play position seen in the previous frame.
---@field skillTable table? The script's skill table, released when the skill is dropped.
---@field Speed number
AnimPlayData = {}

---@return AnimPlayData
function AnimPlayData.New() end
