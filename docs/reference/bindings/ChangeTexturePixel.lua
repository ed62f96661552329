---@meta

---A scratch-off card: a finger dragged over the texture widget erases its alpha along the stroke, and what is left can be read. The card keeps a copy of the picture as first loaded, to start afresh from.
---@class ChangeTexturePixel: Component
ChangeTexturePixel = {}

---Shows the picture as first loaded again, and forgets every stroke.
function ChangeTexturePixel:OnInit() end

---The mean alpha of the card from 0 to 1, or 100 while nothing has been scratched.
---@return number
function ChangeTexturePixel:GetPixelPercent() end
