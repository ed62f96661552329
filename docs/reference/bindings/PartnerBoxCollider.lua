---@meta

---Highlights the partner item under a fixed marker: raised, switched on, wider and in full colour; the one before goes back.
---@class PartnerBoxCollider: Component
PartnerBoxCollider = {}

---The highlighted item's collider; null before the first.
---@return Transform?
function PartnerBoxCollider:GetCenter() end

function PartnerBoxCollider:OnCollider() end
