---@meta

---Plays, every two seconds, one of the clips that the scripts allowed, chosen at random.
---@class RandomAnimation: Component
RandomAnimation = {}

---Allows the clips named in a list; a name the animation lacks is never played.
---@param aniTable table?
function RandomAnimation:StarPlayAni(aniTable) end

function RandomAnimation:StopPlayAni() end
