---@meta

---A character that can speak in a conversation; trees bind their actor keys to these.
---@class DialogueActor: Component
---@field _enumName ActorName
---@field _spawnId integer
---@field dialogueColor Color
DialogueActor = {}
