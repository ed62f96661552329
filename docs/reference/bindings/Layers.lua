---@meta

---The names of the 32 layers. A game adds its own to the engine's.
---@class Layers
Layers = {}

---The layer of this name, or -1.
---@param name string?
---@return integer
function Layers.Find(name) end

---The layer's name, or the empty text.
---@param layer integer
---@return string
function Layers.NameOf(layer) end
