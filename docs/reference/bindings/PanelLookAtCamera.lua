---@meta

---Turns its object to the game camera's rotation of this frame.
---@class PanelLookAtCamera: Component
PanelLookAtCamera = {}
