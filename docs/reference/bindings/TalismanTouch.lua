---@meta

---A rotary dial of equal sectors: it turns with the finger while held and, on release, snaps to the sector under its pointer and tells the scripts that sector's value. Value 1 points straight up and the values grow counterclockwise.
---@class TalismanTouch: Component
TalismanTouch = {}

---The callback id for the chosen value, and the value to show when the dial starts.
---@param callback integer
---@param selt integer
function TalismanTouch:SetTalismanTouch(callback, selt) end

---Turns the dial to the sector of a value; a value without a sector turns it to the first.
---@param selt integer
function TalismanTouch:SeSeltIdx(selt) end
