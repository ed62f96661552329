---@meta

---Shows and hides objects with the state of the toggle on the same object: the pages of a row of tabs.
---@class UIToggledObjects: Component
---@field ShownWhenOn SceneObject[] (read-only)
---@field ShownWhenOff SceneObject[] (read-only)
UIToggledObjects = {}

---Brings the objects in line with the toggle. This is the handler that the toggle's change list holds.
function UIToggledObjects:Toggle() end
