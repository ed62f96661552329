---@meta

---Runs a conversation on its object, when asked to; enabling or disabling the object changes nothing.
---@class DialogueTreeOwner: Component
---@field Graph DialogueTree?
DialogueTreeOwner = {}
