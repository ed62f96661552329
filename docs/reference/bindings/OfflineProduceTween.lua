---@meta

---The ten-cell carousel of the offline-production screen: cells on a flattened ring that a drag turns, each scaled and layered by its place. Closing shrinks it while it spins, then calls back.
---@class OfflineProduceTween: Component
---@field angle number
OfflineProduceTween = {}

---Turns the ring by `value` degrees and lays the cells out.
---@param value number
function OfflineProduceTween:PlayTurnAround(value) end

function OfflineProduceTween:OnOpenInitPos() end

---@param delta Vector2
function OfflineProduceTween:OnDrag(delta) end
