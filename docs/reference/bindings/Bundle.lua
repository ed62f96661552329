---@meta

---An open bundle of content files. Its assets may refer to those of any other bundle that is open when they are loaded. Once unloaded it counts as destroyed.
---@class Bundle: EngineObject
Bundle = {}

---Closes the bundle, and either destroys the assets taken from it or leaves them to whoever took them.
---@param destroyAssets boolean
function Bundle:Unload(destroyAssets) end
