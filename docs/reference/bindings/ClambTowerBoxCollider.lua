---@meta

---On the tower-climb screen, opens the clouds of the floors that pass a fixed marker and switches the backgrounds between the realm pictures of neighbouring floors. Floors are cells named by their number.
---@class ClambTowerBoxCollider: Component
ClambTowerBoxCollider = {}

---Shows the one child of `tran` that stands for a realm's picture.
---@param tran Transform?
---@param texName string?
function ClambTowerBoxCollider:SetTexShow(tran, texName) end
