---@meta

---Marks the parent of items while they are carried. On a panel of great depth it keeps them unclipped and in front.
---@class UIDragDropRoot: Component
---@field Current UIDragDropRoot? (read-only) The root that was enabled last.
UIDragDropRoot = {}
