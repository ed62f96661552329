---@meta

---Shows a long list in a scroll view with a fixed number of items, clones of one template. The first and the last entry each keep an item that never moves, so that the view measures the whole list; the items between are moved to the far side as they leave the view, and the scripts are told which entry each one shows now. It sits on the content, which must be a child of the scroll view. The scripts call it by its misspelt name.
---@class AdvenceListContent: Component
---@field index integer The first entry in view. Setting it scrolls there; beyond the end, to the end.
---@field itemN integer
---@field contentItemN integer
---@field cellHeight number The distance from one entry to the next along the scrolling axis.
---@field dumpItemN integer The spare items kept beyond each end of the view.
---@field IsVertical boolean Entries run downward when true, rightward when false.
---@field item SceneObject? The template of the items.
---@field offset Vector3 Added once to every item's place.
AdvenceListContent = {}

---Shows the entries 0 .. `count` - 1, bound by the script's `onItemInitCallback`.
---@param count integer
---@param onItemInitCallback integer
---@param bCenterOnChild boolean
---@param strength number
---@param nextpage number
---@param onCenterCallback integer
function AdvenceListContent:InitLua(count, onItemInitCallback, bCenterOnChild, strength, nextpage, onCenterCallback) end

---Has the script bind every item again, one a frame. Does nothing while the list is disabled.
function AdvenceListContent:RefreshListData() end

---The item of the first or the last entry, or of the middle one at a place in the order of creation.
---@param index integer
---@return BaseListItem?
function AdvenceListContent:GetItem(index) end

---@return integer
function AdvenceListContent:GetDataLength() end
