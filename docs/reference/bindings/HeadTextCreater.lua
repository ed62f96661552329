---@meta

---Makes boards for scripts from loaded templates and hangs them on `root`.
---@class HeadTextCreater: Component
---@field root Transform? The socket under which the boards are registered.
HeadTextCreater = {}

---A board cloned from the loaded template `resUrl`, shown at once; null when it is not loaded.
---@param resUrl string?
---@param scale number
---@return SceneObject?
function HeadTextCreater:CreateHeadUI(resUrl, scale) end
