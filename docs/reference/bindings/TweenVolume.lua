---@meta

---Tweens the volume of the object's sound source. It never starts or stops the source.
---@class TweenVolume: UITween
---@field value number
---@field from number
---@field to number
TweenVolume = {}

---@return TweenVolume
function TweenVolume.New() end

---Fades the source from its present volume to `volume` in so many seconds.
---@param go SceneObject
---@param duration number
---@param volume number
---@return TweenVolume
function TweenVolume.Begin(go, duration, volume) end
