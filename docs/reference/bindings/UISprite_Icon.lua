---@meta

---An atlas sprite that shows an icon by sprite and atlas name. It holds a reference on its icon atlas from `SetIcon` until the next icon, `UnloadIcon` or its destruction, and can keep a fixed width with the picture's proportions.
---@class UISprite_Icon: UISprite
---@field atlasName string (read-only) The icon atlas asked for last; "" for none.
UISprite_Icon = {}

---Shows `newSpriteName` of the icon atlas `newAtlasName`, once it is loaded.
---@param newSpriteName string?
---@param newAtlasName string?
---@param bSnap boolean
function UISprite_Icon:SetIcon(newSpriteName, newAtlasName, bSnap) end

---Gives the atlas back.
function UISprite_Icon:UnloadIcon() end

---Makes the widget `width` wide, with the height that keeps the picture's proportions.
---@param width integer
function UISprite_Icon:SetPixelPerfectWidth(width) end
