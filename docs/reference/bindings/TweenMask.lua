---@meta

---Tweens the size and the edge of the hole in a screen-wide shade, on the material of the sprite on its object.
---@class TweenMask: UITween
---@field value number
---@field lvalue number
TweenMask = {}

---Moves the hole and sets the pairs of sizes and edges; -1 in a pair keeps it.
---@param cx number
---@param cy number
---@param sf number
---@param st number
---@param df number
---@param dt number
function TweenMask:SetMaskInfo(cx, cy, sf, st, df, dt) end

---@param cx number
---@param cy number
function TweenMask:SetMaskCenter(cx, cy) end

---Moves the tween on by `addFactor` and shows it there at once.
---@param addFactor number
function TweenMask:OnSetFactor(addFactor) end

---@param go SceneObject
---@param duration number
---@param alpha number
---@param delay number
---@return TweenMask
function TweenMask.Begin(go, duration, alpha, delay) end
