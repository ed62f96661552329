---@meta

---Many named pictures in one texture, so that the sprites that show them share a draw call.
---@class UIAtlas: Asset
---@field Texture Asset? The sheet that holds all the pictures.
UIAtlas = {}
