---@meta

---A circle sprite that shows an icon by sprite and atlas name, holding a reference on its icon atlas as `UISprite_Icon` does.
---@class UISprite_CircleIcon: UISprite_Circle
---@field atlasName string (read-only)
UISprite_CircleIcon = {}

---@param newSpriteName string?
---@param newAtlasName string?
---@param bSnap boolean
function UISprite_CircleIcon:SetIcon(newSpriteName, newAtlasName, bSnap) end

function UISprite_CircleIcon:UnloadIcon() end
