-- The Lua half of the binding: whatever may raise an error or run a metamethod, and so must not be done from C#.
local ffi = require "ffi"
local error, pcall, xpcall, select = error, pcall, xpcall, select
local next, rawget, rawset, setmetatable = next, rawget, rawset, setmetatable
local tonumber, tostring, type, unpack, traceback = tonumber, tostring, type, unpack, debug.traceback
local globals, package, registry = _G, package, debug.getregistry()
local debugLibrary = globals.debug

local failed = {}
local runtime = { failed = failed, globals = globals, require = require, collectGarbage = collectgarbage }

local function raiseOrReturn(...)
  if (...) == failed then error(select(2, ...), 2) end
  return ...
end

-- Wrappers of a fixed arity, by number of results and of arguments. LuaJIT compiles a call through one of them
-- straight into the caller's trace, which it cannot do through a vararg function. A wrapper for scripts has a spare
-- last parameter, which catches a surplus argument.
local WRAPPER_BODIES = {
  [0] = "local _, message = native(%s) if message then error(message, 2) end",
  [1] = "local result, message = native(%s) if message then error(message, 2) end return result",
  [2] = "return raiseOrReturn(native(%s))",
}
local fixedWrappers = {}

local function fixedWrapper(results, arguments, checksSurplus)
  local key = ("%d/%d/%s"):format(results, arguments, tostring(checksSurplus))
  if not fixedWrappers[key] then
    local names = {}
    for i = 1, arguments do names[i] = "a" .. i end
    local list, parameters, check = table.concat(names, ", "), table.concat(names, ", "), ""
    if checksSurplus then
      parameters = arguments == 0 and "surplusArgument" or parameters .. ", surplusArgument"
      check = "if surplusArgument ~= nil then error(surplus, 2) end "
    end
    local source = ("local native, error, raiseOrReturn, surplus = ... return function(%s) %s%s end")
      :format(parameters, check, WRAPPER_BODIES[results]:format(list))
    fixedWrappers[key] = assert(loadstring(source, "=[binding]"))
  end
  return fixedWrappers[key]
end

-- A managed function reports failure by returning the marker and a message. Given how many arguments it always
-- takes, its wrapper is of that arity; given the message for a surplus argument, it raises that.
function runtime.wrap(native, results, arguments, surplus)
  if arguments >= 0 then
    return fixedWrapper(results, arguments, surplus ~= nil)(native, error, raiseOrReturn, surplus)
  end
  if results == 0 then
    return function(...)
      local _, message = native(...)
      if message then error(message, 2) end
    end
  elseif results == 1 then
    return function(...)
      local result, message = native(...)
      if message then error(message, 2) end
      return result
    end
  end
  return function(...) return raiseOrReturn(native(...)) end
end

function runtime.traceback(problem)
  local printable, message = pcall(tostring, problem)
  return traceback(printable and type(message) == "string" and message or "error without a message", 2)
end

function runtime.probe(slots)
  unpack(failed, 1, slots)
end

-- Finalisers. LuaJIT passes an error raised in a finaliser on to whatever allocation woke the collector. When C#
-- made that allocation (a new object, a string, a table), the error would unwind through managed frames and end the
-- process; guarding every such allocation would cost a protected call each. So no finaliser of a script ever
-- raises: each way of giving a userdata or a cdata one (newproxy, the metatables of userdata, ffi.gc, ffi.metatype)
-- hands it a stand-in that runs it protected and reports its error with the traceback. The binding's own finaliser
-- is bare for the same reason. Only a script that digs into the registry or into upvalues, or opens a library
-- through package.loadlib, gets around this.
local reportFinaliser
local protectedFinalisers = setmetatable({}, { __mode = "kv" })
local standIns = setmetatable({}, { __mode = "kv" })

local function protect(finaliser)
  if not finaliser then return finaliser end
  local protected = protectedFinalisers[finaliser]
  if not protected then
    protected = function(object)
      local succeeded, problem = xpcall(finaliser, runtime.traceback, object)
      if not succeeded then pcall(reportFinaliser, problem) end
    end
    protectedFinalisers[finaliser], protectedFinalisers[protected] = protected, protected
  end
  return protected
end

local function protectedCopy(metatable)
  local copy = {}
  for key, value in next, metatable do copy[key] = key == "__gc" and protect(value) or value end
  return copy
end

-- What scripts see of a userdata's metatable: it reads through, and a finaliser written to it is protected.
local function standInFor(metatable)
  local standIn = standIns[metatable]
  if not standIn then
    standIn = setmetatable({}, {
      __index = metatable,
      __newindex = function(_, key, value) rawset(metatable, key, key == "__gc" and protect(value) or value) end,
    })
    standIns[metatable] = standIn
  end
  return standIn
end

-- The metatables that native libraries register, such as those of files or patterns, are shown as stand-ins too.
local function guardLibraryMetatables()
  for name, metatable in next, registry do
    if type(name) == "string" and type(metatable) == "table" and rawget(metatable, "__gc") ~= nil
      and rawget(metatable, "__metatable") == nil then
      rawset(metatable, "__metatable", standInFor(metatable))
    end
  end
end

function runtime.guardFinalisers(report)
  reportFinaliser = report
  local newproxy, getmetatable, gc, metatype = newproxy, getmetatable, ffi.gc, ffi.metatype
  local debugGetmetatable, debugSetmetatable = debugLibrary.getmetatable, debugLibrary.setmetatable

  function globals.newproxy(model)
    local proxy = newproxy(model)
    if model == true then rawset(getmetatable(proxy), "__metatable", standInFor(getmetatable(proxy))) end
    return proxy
  end

  function debugLibrary.getmetatable(value)
    local metatable = debugGetmetatable(value)
    if metatable and type(value) == "userdata" then return standInFor(metatable) end
    return metatable
  end

  -- A userdata gets a copy, so that a finaliser added later to the script's own table cannot slip past.
  function debugLibrary.setmetatable(value, metatable)
    if type(value) == "userdata" and type(metatable) == "table" then metatable = protectedCopy(metatable) end
    return debugSetmetatable(value, metatable)
  end

  function ffi.gc(cdata, finaliser) return gc(cdata, protect(finaliser)) end

  -- The metatable of a metatype must not change once it is set, so a copy with its finaliser protected serves.
  function ffi.metatype(ctype, metatable)
    if type(metatable) == "table" and rawget(metatable, "__gc") ~= nil then metatable = protectedCopy(metatable) end
    return metatype(ctype, metatable)
  end

  guardLibraryMetatables()
end

local int64, uint64, HALF = ffi.typeof "int64_t", ffi.typeof "uint64_t", 2 ^ 32

function runtime.joinInteger(high, low, signed)
  local bits = uint64(high) * HALF + low
  return signed and int64(bits) or bits
end

function runtime.splitInteger(value)
  if not (ffi.istype(int64, value) or ffi.istype(uint64, value)) then error("64-bit integer expected", 0) end
  local bits = uint64(value)
  return tonumber(bits / HALF), tonumber(bits % HALF)
end

local function follow(path)
  local value = globals
  for name in path:gmatch "[^.]+" do
    value = value[name]
    if value == nil then return nil end
  end
  return value
end

function runtime.find(path, kind)
  local reached, value = pcall(follow, path)
  if reached and type(value) == kind then return value end
end

-- A native module may register metatables of its own, which are guarded once it has opened.
local function guardedSearcher(search)
  return function(name)
    local open = search(name)
    if type(open) ~= "function" then return open end
    return function(...)
      local module = open(...)
      guardLibraryMetatables()
      return module
    end
  end
end

package.loaders[3], package.loaders[4] = guardedSearcher(package.loaders[3]), guardedSearcher(package.loaders[4])
local nativeSearchers = { package.loaders[3], package.loaders[4] }

function runtime.addSearcher(searcher)
  table.insert(package.loaders, 2, searcher)
end

function runtime.takeSearchPath()
  local path = package.path
  package.path = ""
  return path
end

function runtime.addModule(name, module, isGlobal)
  package.loaded[name] = module
  if isGlobal then rawset(globals, name, module) end
end

function runtime.openNative(name, now)
  for _, search in ipairs(nativeSearchers) do
    local open = search(name)
    if type(open) == "function" then
      if now then package.loaded[name] = open(name) else package.preload[name] = open end
      return
    end
  end
  error(("the native Lua module %s is not installed"):format(name), 0)
end

local function globalTable(path)
  local parent = globals
  for name in path:gmatch "[^.]+" do
    if rawget(parent, name) == nil then rawset(parent, name, {}) end
    parent = rawget(parent, name)
  end
  return parent
end

-- Returns a function that makes such a table, one that takes it apart, and its metatable.
function runtime.defineShape(name, fields)
  local source = ([[
    local setmetatable, metatable = ...
    return function(%s) return setmetatable({ %s }, metatable) end, function(value) return %s end, metatable
  ]]):format(fields, fields:gsub("%w+", "%0 = %0"), (fields:gsub("%w+", "value.%0")))
  return loadstring(source, "=[binding]")(setmetatable, globalTable(name))
end

-- For each metatable of objects, the members of its class by kind, numbered as MemberKind numbers them.
local classes = {}
local FUNCTIONS, GETTERS, SETTERS, STATIC_GETTERS, STATIC_SETTERS, METAMETHODS = 0, 1, 2, 3, 4, 5
local INDEXER = "[]"

local function serveObjects(name, class)
  local metatable, functions, getters, setters = class[METAMETHODS], class[FUNCTIONS], class[GETTERS], class[SETTERS]
  metatable.__metatable = name

  -- Methods are looked up most often, so they come first.
  function metatable.__index(object, key)
    local member = rawget(functions, key)
    if member ~= nil then return member end
    local get = getters[key]
    if get then return get(object) end
    local index = getters[INDEXER]
    if index then return index(object, key) end
  end

  function metatable.__newindex(object, key, value)
    local set = setters[key]
    if set then return set(object, value) end
    if setters[INDEXER] and not getters[key] then return setters[INDEXER](object, key, value) end
    error(("%s.%s cannot be set"):format(name, tostring(key)), 2)
  end
end

local function serveStatics(name, class)
  local getters, setters = class[STATIC_GETTERS], class[STATIC_SETTERS]
  setmetatable(class[FUNCTIONS], {
    __index = function(_, key)
      local get = getters[key]
      if get then return get() end
    end,
    __newindex = function(functions, key, value)
      local set = setters[key]
      if set then return set(value) end
      if getters[key] then error(("%s.%s cannot be set"):format(name, key), 2) end
      rawset(functions, key, value)
    end,
  })
end

-- Returns the metatable of the class's objects. Inherited members are copied, so a look-up never walks a chain.
function runtime.defineClass(name, isGlobal, baseMetatable)
  local class = { [FUNCTIONS] = isGlobal and globalTable(name) or {}, {}, {}, {}, {}, {} }
  for kind, members in pairs(classes[baseMetatable] or {}) do
    for key, member in pairs(members) do
      local belongsToBase = kind == FUNCTIONS and (key == "New" or type(member) == "table")
      if not belongsToBase then rawset(class[kind], key, member) end
    end
  end
  serveObjects(name, class)
  serveStatics(name, class)
  classes[class[METAMETHODS]] = class
  return class[METAMETHODS]
end

function runtime.defineMember(metatable, kind, name, member)
  rawset(classes[metatable][kind], name, member)
end

return runtime
