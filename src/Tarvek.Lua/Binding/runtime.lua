-- The Lua half of the binding: whatever may raise an error or run a metamethod, and so must not be done from C#.
local ffi = require "ffi"
local error, pcall, rawget, rawset, select, setmetatable = error, pcall, rawget, rawset, select, setmetatable
local tonumber, tostring, type, unpack, traceback = tonumber, tostring, type, unpack, debug.traceback
local globals, package = _G, package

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

-- A finaliser runs inside whatever allocation wakes the collector, so its error could unwind through C#. Scripts
-- therefore see a stand-in for a proxy's metatable, which passes every field on and protects the finaliser.
function runtime.guardFinalisers(report)
  local newproxy, getmetatable, xpcall = newproxy, getmetatable, xpcall
  function globals.newproxy(model)
    local proxy = newproxy(model)
    if model == true then
      local metatable = getmetatable(proxy)
      metatable.__metatable = setmetatable({}, {
        __index = metatable,
        __newindex = function(_, key, value)
          metatable[key] = key == "__gc" and value and function(object)
            local succeeded, problem = xpcall(value, runtime.traceback, object)
            if not succeeded then pcall(report, problem) end
          end or value
        end,
      })
    end
    return proxy
  end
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
