---@meta

---A set of layers: bit n stands for layer n.
---@class LayerMask
---@field Everything integer (read-only)
LayerMask = {}

---The mask of the named layers; an unknown name adds nothing.
---@param ... string
---@return integer
function LayerMask.Of(...) end

---@param layer integer
---@return boolean
function LayerMask:Contains(layer) end
