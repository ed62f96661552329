---@meta

---A card that rises while pressed and tells the script where it was dropped.
---@class CardDrag: UIDragDropItem
---@field addDepth integer
CardDrag = {}

---Sets the script told of every drop, or, with `isOnce`, adds one told of the next.
---@param callback integer
---@param isOnce boolean
function CardDrag:SetReleaseCallback(callback, isOnce) end
