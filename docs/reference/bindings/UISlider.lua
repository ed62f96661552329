---@meta

---A bar whose value the player sets by pressing or dragging it or its thumb, or with the arrow keys.
---@class UISlider: UIProgressBar
UISlider = {}

---@param isPressed boolean
function UISlider:OnPress(isPressed) end

---@param delta Vector2
function UISlider:OnDrag(delta) end

---@param key Key
function UISlider:OnKey(key) end
