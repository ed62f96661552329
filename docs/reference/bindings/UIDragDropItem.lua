---@meta

---An object that can be carried with the pointer and dropped into a `UIDragDropContainer`. Subclasses override the steps, which come in the order declared here.
---@class UIDragDropItem: Component
---@field Interactable boolean
---@field Carried UIDragDropItem[] (read-only) The items that are being dragged.
UIDragDropItem = {}
