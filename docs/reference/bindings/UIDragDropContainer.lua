---@meta

---Takes the items that are dropped on its object, or on anything below it.
---@class UIDragDropContainer: Component
---@field Holder Transform? The new parent of dropped items; this object unless set.
UIDragDropContainer = {}
