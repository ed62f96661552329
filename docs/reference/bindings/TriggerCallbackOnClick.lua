---@meta

---Tells the script the data of a link that is clicked in the label on its object, as it is written.
---@class TriggerCallbackOnClick: Component
---@field mCallback integer The script to tell; 0 for none.
TriggerCallbackOnClick = {}

---@param callback integer
function TriggerCallbackOnClick:SetCallback(callback) end
