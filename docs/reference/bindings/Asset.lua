---@meta

---Content that scene objects share: a mesh, a texture, a clip, a template. A clone refers to the same asset.
---@class Asset: EngineObject
---@field Name string
Asset = {}
