---@meta

---The label of chat and other text that players write: emoji tokens ("[E" and one to three characters, then "]") become pictures over a placeholder, map coordinates can become links, a long text can end in "...", and a click on a link reaches the script. Players type this text, so nothing in it may throw or run long.
---@class UIEmojiLabel: UILabel
---@field emoSptSize integer The size class of the emoji: 2 or more gives every emoji a width space, and anything but 1 wider lines.
---@field emoSptDepth integer
---@field generateCollider boolean Whether a text with links gets a collider and the click component.
---@field urlCount integer The number of links in the last text.
---@field urlIndex integer Where the tag of the last link of the last text begins; -1 for none.
---@field maxPos integer The highest quad, as counted, of an emoji of the last text.
UIEmojiLabel = {}

---Shows `NewText`, with coordinates as links when `bParseCoord` is set, cut after `MaxLengthToEllipsis` characters unless that is -1. A link click is reported to `callback` unless that is -1, which keeps the handler there was. An empty text changes nothing.
---@param NewText string?
---@param bParseCoord boolean
---@param MaxLengthToEllipsis integer
---@param callback integer
function UIEmojiLabel:SetText(NewText, bParseCoord, MaxLengthToEllipsis, callback) end

---Sets the width space of an emoji from now on: -99 removes its entry, and an index outside -1..4 counts as -1.
---@param EmojiName string?
---@param Index integer
function UIEmojiLabel.SetEmojiSpace(EmojiName, Index) end

---Decodes the data of a clicked link, type "/" a "_" b, and reports it; data of another shape reports nothing.
---@param data string?
function UIEmojiLabel:ClickHyperLinks(data) end
