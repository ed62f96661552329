---@meta

---Scales an object while the mouse is over this one, and while this one is pressed.
---@class UIPressScale: Component
---@field TweenTarget Transform? The object that is scaled; this one unless set.
---@field HoverScale number
---@field PressedScale number
---@field Duration number
UIPressScale = {}
