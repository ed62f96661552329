---@meta

---A line-up item that swaps with the occupant of the slot that it is dropped on. Every slot's occupant has the same name.
---@class LineUpDrag: UIDragDropItem
---@field ID integer Kept for the scripts.
LineUpDrag = {}

---Shows or hides the children of the icon, while the icon itself is shown.
---@param boo boolean
function LineUpDrag:SetPartnerNameActive(boo) end
