---@meta

---Lets a camera draw into a borrowed render texture that a texture widget shows, and gives the texture back whenever the camera's object is disabled or destroyed; enabled again, it borrows a fresh one of the same size.
---@class ReleaseRTOnDestroy: Component
---@field renderTexture Asset?
ReleaseRTOnDestroy = {}

---Has `camera` draw into a texture of `uiTex`'s size that the widget shows.
---@param go SceneObject
---@param camera Component
---@param uiTex UITexture
---@return ReleaseRTOnDestroy
function ReleaseRTOnDestroy.Register(go, camera, uiTex) end

---Gives the texture back and clears it from the camera and the widget; `bComplete` also forgets both.
---@param bComplete boolean
function ReleaseRTOnDestroy:Release(bComplete) end
