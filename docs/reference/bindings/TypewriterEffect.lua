---@meta

---Types the text of the label on its object a character at a time, starting anew whenever it is enabled.
---@class TypewriterEffect: Component
---@field CharactersPerSecond number
---@field NewLineDelay number The seconds to pause after a line feed.
---@field FadeInTime number The seconds that each character takes to fade in.
---@field KeepsFullSize boolean Whether the label holds the whole text from the start, unseen, so that its size and its lines stay put.
---@field IsTyping boolean (read-only) Whether a text is being typed, or is about to be.
TypewriterEffect = {}

---Finishes the present run, then types `fullText` from the next frame on.
---@param fullText string?
function TypewriterEffect:ResetToBeginning(fullText) end

---Shows the whole text at once and runs the finish list. Does nothing when no text is being typed.
function TypewriterEffect:Finish() end
