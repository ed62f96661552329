---@meta

---Turns an object about its upright axis while the pointer drags sideways on this one.
---@class UISpinOnDrag: Component
---@field Target Transform? The object that turns; this one unless set.
---@field DegreesPerPixel number
UISpinOnDrag = {}
