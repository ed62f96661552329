---@meta

---What grids and tables share: they sort their children and place them in their first frame, and after that only when they are asked to.
---@class ChildLayout: Component
---@field Repositioned Event Raised after the children have been placed.
---@field Pivot Pivot The point of the whole arrangement that stands at the object's position.
---@field IncludesInactive boolean Whether children that are switched off keep their places, leaving gaps.
---@field RepositionNow boolean Set it to have the children placed in the next update, once for any number of changes.
---@field CustomSort function? The order of the Custom sorting. It holds over `onDoSort`.
---@field onDoSort function? The order of the Custom sorting while there is no `CustomSort`; without either, names decide.
ChildLayout = {}

---The children in the order in which they are placed.
---@return Transform[]
function ChildLayout:GetChildList() end

---Places the children at once.
function ChildLayout:Reposition() end
