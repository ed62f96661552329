---@meta

---Shows one picture of an atlas. Without an atlas, or with a name that it lacks, it draws nothing.
---@class UISprite: UIBasicSprite
---@field Atlas UIAtlas? The atlas that holds the picture.
---@field SpriteName string The picture's name in the atlas.
UISprite = {}
