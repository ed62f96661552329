---@meta

---An item of a recycling list: it knows which entry it shows. What it shows of that entry is the scripts' matter.
---@class BaseListItem: Component
---@field itemIndex integer The entry shown; -1 for none.
BaseListItem = {}
