---@meta

---Shows a list in a scroll view with the items that are in view and one spare at each end. Items may differ in size: each is placed beside its neighbour once the script has filled it. The list grows or shrinks by at most one item at each end a frame, which spreads the scripts' work, and parks a few items that leave for reuse.
---@class Qev_LoopScrollView: Component
---@field dataCount integer
---@field arrangeDirection ArrangeDirection
---@field gapDis number The space between neighbouring items.
---@field itemStartPos Vector3 Where the first item stands, in the space of the items' parent.
---@field CellCount integer The most items kept parked; more are destroyed.
Qev_LoopScrollView = {}

---Shows `count` entries, each filled by the script's `onItemInitCallback`.
---@param count integer
---@param onItemInitCallback integer
function Qev_LoopScrollView:InitLua(count, onItemInitCallback) end
