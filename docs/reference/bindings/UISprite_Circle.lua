---@meta

---An atlas sprite cut to a circle, with a radius and a brightness. It has a material of its own, which always draws the current atlas's picture, whenever the atlas arrives or changes.
---@class UISprite_Circle: UISprite
---@field mRadius number The radius of the circle, as a share of half the picture.
UISprite_Circle = {}

---@param luminance number
function UISprite_Circle:SetLuminance(luminance) end
