---@meta

---A control that opens a menu of texts when it is clicked, and holds the one that was picked. The menu closes when the selection goes elsewhere; the arrow keys, Return and Escape work it too.
---@class UIPopupList: Component
---@field Current UIPopupList? (read-only) The list whose `Changed` handlers are running.
---@field Items string[] (read-only)
---@field Value string? The picked item, or null. Setting another one runs `Changed`.
---@field IsLocalized boolean Whether the items are keys of the `Localization`, rather than the texts to show.
---@field IsOpen boolean (read-only)
UIPopupList = {}

---@param item string
function UIPopupList:AddItem(item) end

---@param item string
function UIPopupList:RemoveItem(item) end

function UIPopupList:Open() end

function UIPopupList:Close() end
