---@meta

---A widget that shows text. The pivot decides where a text that is smaller than the label stands. A label that takes the size of its text has that size as soon as a setting is changed.
---@class UILabel
---@field EffectStyle UILabel.Effect
---@field EffectColor Color
---@field EffectDistance Vector2 How far right and down a shadow falls, and how wide an outline is.
---@field ApplyGradient boolean Whether each line is shaded from `GradientTop` to `GradientBottom`.
---@field GradientTop Color
---@field GradientBottom Color
---@field MainTexture Asset? (read-only)
---@field Text string The text, with its tags. Null is stored as the empty text.
---@field Font Font? The font; without one the label uses `Default`.
---@field FontSize integer The height of a line without its spacing, before any shrinking.
---@field SpacingX integer What is added between characters.
---@field SpacingY integer What is added under each line.
---@field Overflow LabelOverflow
---@field MaxLines integer The most lines that are shown; 0 for no limit.
---@field Alignment TextAlignment
---@field UsesMarkup boolean Whether tags in the text are obeyed, or printed like the rest of it.
---@field NeedTranslate boolean A mark that scripts keep for themselves.
---@field forceEastern boolean (write-only) Whether lines break at any character instead of at spaces. It applies from the next change to the label.
---@field verticalDisplay boolean (write-only) Whether the text runs downward, one character to a line, with western letters lying on their sides.
---@field PrintedSize Vector2 (read-only) The width of the longest line and the height of all lines, each with its spacing.
---@field LineCount integer (read-only)
---@field ProcessedText string (read-only) The text as it is shown: with a line feed wherever it was wrapped, and without what found no room.
UILabel = {}

---Has a dynamic font draw these characters now, so that showing them later costs less.
---@param text string
function UILabel:RequestCharacters(text) end

---What `ProcessedText` would be if the label showed `text`.
---@param text string
---@return string
function UILabel:Wrap(text) end

---How much of `text`, tags included, the label would find room for.
---@param text string
---@return integer
function UILabel:FittingLength(text) end

---The data of the nearest link whose tag begins at or before an index of the text; null when there is none.
---@param index integer
---@return string?
function UILabel:LinkAt(index) end

---The data of the link under a point of the world; null when there is none.
---@param worldPoint Vector3
---@return string?
function UILabel:LinkAt(worldPoint) end

---The number of the first quad of the character at an index of the text; -1 when that has none or is not shown.
---@param index integer
---@return integer
function UILabel:QuadOf(index) end

---Also gives the label the size of its text.
function UILabel:MakePixelPerfect() end
