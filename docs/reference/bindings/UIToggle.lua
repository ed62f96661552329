---@meta

---A check box or, in a group, a radio button. It cross-fades between the widgets of its two states.
---@class UIToggle: Component
---@field isPlaySound boolean Whether a click makes a sound.
---@field soundName string? The built-in sound that a click plays.
---@field Group integer Of the toggles that share a number other than 0, one is on at a time.
---@field StartsActive boolean The state that the toggle takes in its first frame.
---@field Value boolean The state. The one toggle of a group that is on stays on, unless it `CanBeNone`.
UIToggle = {}

---Changes the state, whatever the group; with `notify` the change handlers run.
---@param state boolean
---@param notify boolean
function UIToggle:Set(state, notify) end

---Takes the starting state again, as in the first frame.
function UIToggle:ReStart() end
