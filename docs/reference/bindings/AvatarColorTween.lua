---@meta

---Flashes an avatar's toon materials in a colour, for example when it is hit, and lets them return to the colours they had when it first ran within one second. After that it keeps writing those colours every frame.
---@class AvatarColorTween: Component
---@field color Color The flash colour.
---@field defaultColor Color The colour every toon material gets when the component starts and at each flash.
AvatarColorTween = {}

---Shows `_color` and fades back to the avatar's own colours in one second.
---@param _color Color
function AvatarColorTween:SetColor(_color) end
