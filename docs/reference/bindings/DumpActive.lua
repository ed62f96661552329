---@meta

---An object that switches itself off on its first frame and toggles with each further call.
---@class DumpActive: Component
DumpActive = {}

---Sets the object active to `initValue`, then inverts that for the next call.
function DumpActive:SetDumpActive() end

function DumpActive:Hide() end
