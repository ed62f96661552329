---@meta

---Draws the widgets below it, down to the next panel, in as few draw calls as their depths allow. Panels are drawn by sorting layer, then sorting order, then depth, and then in the order their objects were created.
---@class UIPanel
---@field Depth integer The drawing order among panels of one sorting order: higher is in front.
---@field SortingLayer string? One of the `SortingLayers`; null takes that of the panel above.
---@field SortingOrder integer? The place among all the renderers of the sorting layer; null takes that of the panel above.
---@field Clipping Clipping Whether and how the panel clips.
---@field ClipCenter Vector2 The centre of the clip region before `ClipOffset`, in the panel's space.
---@field ClipSize Vector2 The size of the clip region, in the panel's units.
---@field ClipSoftness Vector2 How far in from the sides, and from top and bottom, soft clipping fades.
---@field ClipOffset Vector2 Shifts the clip region. Scrolling moves the panel one way and this the other, so the region stands still.
---@field ViewSize Vector2 (read-only) The size of the clip region, or of the screen when the panel does not clip.
---@field DrawCallCount integer (read-only) How many draw calls the widgets took when they were last updated.
UIPanel = {}

---Does now what the panel would do at the end of the frame: follows its anchors and updates its widgets.
function UIPanel:Refresh() end
