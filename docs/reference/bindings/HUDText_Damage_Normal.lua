---@meta

---Damage numbers over one character. Each number is an object from pool "damage", placed on the screen point of one of the character's sockets and animated by its template's `HUDTextAnimationManager`. The records of ended numbers are shared by every character, so a battle makes no new ones once warm.
---@class HUDText_Damage_Normal: Component
---@field limitedUIShowNum integer The most entries alive at once.
HUDText_Damage_Normal = {}

---Ends every live number, the oldest first.
function HUDText_Damage_Normal:DeleteAll() end
