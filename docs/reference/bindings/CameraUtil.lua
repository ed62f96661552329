---@meta

---Taps on scene objects and presses outside a window, for scripts.
---@class CameraUtil
CameraUtil = {}

---Shakes the camera in cycles of `cycleTime` seconds that die down unless fixed.
---@param positionShake Vector3
---@param angleShake Vector3
---@param cycleTime number
---@param cycleCount integer
---@param fixShake boolean
---@param bothDir boolean
---@param fCycleCount number
---@param unscaleTime boolean
---@param autoDisable boolean
function CameraUtil.StartShake(positionShake, angleShake, cycleTime, cycleCount, fixShake, bothDir, fCycleCount, unscaleTime, autoDisable) end

---One trembling shake of a magnitude and roughness that fades in and out over seconds.
---@param posInf Vector3
---@param rotInf Vector3
---@param magn number
---@param rough number
---@param fadeIn number
---@param fadeOut number
function CameraUtil.ShakeOnce(posInf, rotInf, magn, rough, fadeIn, fadeOut) end

---Shows the red overlay of the battle screen.
---@param time number
function CameraUtil.FlashingRed(time) end

function CameraUtil.StopFlashRed() end

---Lets the far camera draw beyond `camFarClip` and the scene camera the near range over it.
---@param enable boolean
---@param camFarClip integer
function CameraUtil.EnableFarCamera(enable, camFarClip) end

---The lighting path of the scene and far cameras: 0 lights by vertex, 1 by pixel, -1 the game's own.
---@param mod integer
function CameraUtil.SetCameraRenderPath(mod) end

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
