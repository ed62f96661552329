---@meta

---Taps on scene objects and presses outside a window, for scripts.
---@class CameraUtil
CameraUtil = {}

---Calls `method` with `go` when the player taps it; nothing for nil.
---@param go SceneObject?
---@param method integer
function CameraUtil.AddClickCallable(go, method) end

---Forgets the taps on `go`; nil forgets those on objects that are gone.
---@param go SceneObject?
function CameraUtil.RemoveClickCallable(go) end

function CameraUtil.RemoveAllClickCallable() end

---Calls `method` on every press with the interface object under it, or nil; -1 stops that.
---@param method integer
function CameraUtil.SetUIRayCallable(method) end

function CameraUtil.RemoveUIRayCallable() end

---Calls `method` with the object pressed whenever a press lands outside `trans`.
---@param trans Transform?
---@param method integer
function CameraUtil.AddClickListener(trans, method) end

---@param trans Transform?
function CameraUtil.RemoveClickListener(trans) end

function CameraUtil.RemoveAllClickListener() end

---Calls `callback` with what a click through the camera on `trans` hits.
---@param trans Transform?
---@param callback integer
function CameraUtil.AddCameraClick(trans, callback) end

---@param trans Transform?
function CameraUtil.RemoveCameraClick(trans) end
