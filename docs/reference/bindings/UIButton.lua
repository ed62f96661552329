---@meta

---Runs a list of handlers when clicked, with a sound and a short punch, and shows its state by tint and sprite.
---@class UIButton: Component
---@field isPlaySound boolean Whether a click makes a sound.
---@field soundName string? When empty, it is chosen at the first click: the object's name if that is a close button's.
---@field IsEnabled boolean Whether the button takes clicks. Setting it switches the collider and the disabled look.
UIButton = {}
