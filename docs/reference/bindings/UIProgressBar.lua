---@meta

---Shows a value from 0 to 1 by how much of its foreground is drawn, and by where its thumb stands.
---@class UIProgressBar: Component
---@field Value number From 0 to 1; anything else is held to that. A change runs the handlers.
---@field Steps integer How many values the bar can take, both ends included; below 2, any.
UIProgressBar = {}
