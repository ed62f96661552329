-- The look-ups that battle scripts install as __index of their avatars, skill actions and skills: the object's own
-- field, then a fixed chain of tables, every read raw. They run on nearly every field access of a battle. As Lua they
-- compile into the caller's trace; as bound functions the same reads cost six to seven times an empty bound call.
local rawget, type, metatableOf = rawget, type, debug.getmetatable
local globals = _G
local kirv = rawget(globals, "kirv")

local function through(t, link, k)
  local linked = rawget(t, link)
  if type(linked) == "table" then
    return rawget(linked, k)
  end
end

--- The object, its "_baseclass", its "data", then the global "Avatar".
function kirv.avatar_index(t, k)
  local value = rawget(t, k)
  if value ~= nil then return value end
  value = through(t, "_baseclass", k)
  if value ~= nil then return value end
  value = through(t, "data", k)
  if value ~= nil then return value end
  return through(globals, "Avatar", k)
end

--- The object, its "data", its "cfg", then its "_base".
function kirv.skillac_index(t, k)
  local value = rawget(t, k)
  if value ~= nil then return value end
  value = through(t, "data", k)
  if value ~= nil then return value end
  value = through(t, "cfg", k)
  if value ~= nil then return value end
  return through(t, "_base", k)
end

--- The object, its metatable, its "cfg", then its "_base".
function kirv.skill_index(t, k)
  local value = rawget(t, k)
  if value ~= nil then return value end
  local metatable = metatableOf(t)
  if type(metatable) == "table" then
    value = rawget(metatable, k)
    if value ~= nil then return value end
  end
  value = through(t, "cfg", k)
  if value ~= nil then return value end
  return through(t, "_base", k)
end
