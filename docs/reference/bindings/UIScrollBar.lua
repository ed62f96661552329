---@meta

---A slider whose foreground is a handle, as long as the share of some content that is in view.
---@class UIScrollBar: UISlider
---@field BarSize number The handle's share of the track, 0..1.
UIScrollBar = {}
