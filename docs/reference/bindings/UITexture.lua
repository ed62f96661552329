---@meta

---Shows a texture, or a part of one, that is in no atlas: a backdrop, a portrait, what a camera has drawn.
---@class UITexture: UIBasicSprite
---@field Texture Asset? What is shown; without one, the material's texture.
---@field UVRect Rect The part of the texture that shows, in fractions from its bottom left.
UITexture = {}
