---@meta

---A pooled projectile that reports every character it touches, and flies on.
---@class Bullet: Component
---@field hitCallback integer The script callback of a hit; 0 reports nothing. A pooled projectile keeps the last one written.
Bullet = {}

---@param callback integer
function Bullet:SetHitCallback(callback) end
