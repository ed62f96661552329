---@meta

---Shows conversations on the scripts' dialogue screen: each line and each choice becomes a table for "DialogViewManager.ShowDialogUI", a line's voice plays until it ends or the player presses something, and the player's continue and choice go back to the conversation. One exists in the scene.
---@class DialoguePresenter: Component
---@field Instance DialoguePresenter? (read-only)
---@field localSource AudioSource (read-only) The presenter's own voice, for actors that have none.
DialoguePresenter = {}

---Goes on to the next line.
function DialoguePresenter:NormalDialogContinue() end

---Answers the open choice with the option of this index.
---@param index integer
function DialoguePresenter:SelectDialogChoice(index) end
