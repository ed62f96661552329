---@meta

---A conversation: its nodes speak, offer answers, test and act in turn, and its actor keys are bound to the characters of the scene. Branches may meet again, but never loop.
---@class DialogueTree: Graph
---@field Succeeded boolean (read-only) Whether it ended by reaching its end, rather than by being stopped.
DialogueTree = {}

---@param key string
---@param actor DialogueActor
function DialogueTree:SetActorReference(key, actor) end

---Starts the conversation and tells `onFinished` once it ends, whether it went well.
---@param agent Component
---@param blackboard userdata
---@param onFinished function
function DialogueTree:StartDialogue(agent, blackboard, onFinished) end

function DialogueTree:Stop() end

---Stops the conversation, reporting whether it went well.
---@param success boolean
function DialogueTree:Stop(success) end

---Holds the conversation; the presenter hears of it.
function DialogueTree:Pause() end
