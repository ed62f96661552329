-- Nothing that a script passes may end the process, so every bound function, property and indexer is called with
-- things it cannot expect. The names come from the bindings themselves, so that whatever is bound later is swept too.

-- These end or restart the run when they succeed.
local SPARED = {
  ["Application.Quit"] = true,
  ["AppUtil.Quit"] = true,
  ["Util.ClickExitGame"] = true,
  ["Util.ExitGame"] = true,
  ["Util.LuaReStart"] = true,
  -- This one opens bundles on another thread and reports failures frames later: it has a test of its own, first.
  ["UIUtil.PlayCutscene"] = true,
}
-- A second one of these starts the scripts again, so no object of them is made.
local SPARED_CLASSES = { LuaClient = true }
local MOST_ARGUMENTS = 8
local INDEXER = "[]"

local function lookUp(path)
  local value = _G
  for name in path:gmatch "[^.]+" do
    value = value[name]
  end
  return value
end

local function split(path)
  return path:match "^(.-)%.([^.]+)$"
end

local function isSwept(path)
  return not SPARED[path] and not path:find "^Driver%."
end

local function survives(succeeded, problem)
  assert(succeeded or type(problem) == "string", "an error that is no text")
end

local function callWithEach(operation, first, filler)
  local arguments = { first }
  for count = 1, MOST_ARGUMENTS do
    survives(pcall(operation, unpack(arguments, 1, count)))
    arguments[count + 1] = filler
  end
end

local trap = setmetatable({}, { __index = error, __len = error, __tostring = error })

-- What no parameter of any type expects, beside the nil that each test passes too.
local function badValues(destroyedTransform)
  return { 0 / 0, -1, 2 ^ 31, "", trap, io.stdout, 1LL, destroyedTransform, function() end }
end

local function destroyedTransform()
  local destroyed = SceneObject.New()
  local transform = destroyed.Transform
  destroyed:DestroyNow()
  return transform
end

-- One object of each class that can be made without arguments beyond its name: a scene object, its transform, and
-- every component that can be added. Each comes with a destroyed twin.
local function instances()
  local object, gone = SceneObject.New "swept", SceneObject.New "gone"
  local made = { { live = object, destroyed = gone }, { live = object.Transform, destroyed = gone.Transform } }
  gone:DestroyNow()

  local seen = {}
  for _, path in ipairs(Driver.BoundFunctions) do
    local class = split(path)
    if not seen[class] and not SPARED_CLASSES[class] then
      seen[class] = true
      local host, twin = SceneObject.New(class), SceneObject.New(class)
      local added, component = pcall(host.AddComponent, host, class)
      local _, destroyed = pcall(twin.AddComponent, twin, class)
      twin:DestroyNow()
      if added and component then
        table.insert(made, { live = component, destroyed = destroyed })
      else
        host:DestroyNow()
      end
    end
  end
  return made
end

local function badCases()
  return { { nil, nil }, { 0 / 0, 0 / 0 }, { destroyedTransform(), 0 / 0 }, { trap, trap }, { io.stdout, 1LL } }
end

test("a cutscene played with bad arguments reports once its loads are done", function()
  -- Listed, but with no file: its load fails on the loading thread, frames later.
  AssetUtil.UpdateAssetVerion("ghost", 1, 1, 1)
  for _, case in ipairs(badCases()) do
    callWithEach(UIUtil.PlayCutscene, case[1], case[2])
  end
  callWithEach(UIUtil.PlayCutscene, "ghost", 0 / 0)
  wait.till(function()
    return Driver.LoadsPending == 0
  end, "the loads that the calls began")

  local reported = {}
  for _, line in ipairs(Driver.TakeLog(2)) do
    reported[line] = true
  end
  expect.truthy(reported["fail to load cutscene, url=ghost"] and reported["fail to load cutscene, url=nan"])
end)

test("every bound function survives bad arguments", function()
  local cases = badCases()

  local paths = Driver.BoundFunctions
  expect.truthy(#paths > 100)
  for _, path in ipairs(paths) do
    if isSwept(path) then
      for _, case in ipairs(cases) do
        callWithEach(lookUp(path), case[1], case[2])
      end
    end
  end

  wait.frames(2)
  Driver.TakeLog(2)
end)

test("every method of a live object survives bad arguments", function()
  local values = badValues(destroyedTransform())
  for _, each in ipairs(instances()) do
    for _, path in ipairs(Driver.BoundMembers("Function", each.live)) do
      if isSwept(path) then
        local method = lookUp(path)
        callWithEach(method, each.live, nil)
        for _, value in ipairs(values) do
          callWithEach(method, each.live, value)
        end
      end
    end
  end

  wait.frames(2)
  Driver.TakeLog(2)
end)

test("every property survives bad values, on live and on destroyed objects", function()
  local values = badValues(destroyedTransform())
  local made = instances()
  expect.truthy(#made > 50)
  for _, each in ipairs(made) do
    for _, path in ipairs(Driver.BoundMembers("Getter", each.live)) do
      local _, name = split(path)
      local key = name == INDEXER and "missing" or name
      survives(pcall(function() return each.live[key] end))
      survives(pcall(function() return each.destroyed[key] end))
      survives(pcall(function() return each.live[values[1]] end))
    end
    for _, path in ipairs(Driver.BoundMembers("Setter", each.live)) do
      local _, name = split(path)
      local key = name == INDEXER and "missing" or name
      survives(pcall(function() each.destroyed[key] = nil end))
      survives(pcall(function() each.live[key] = nil end))
      for _, value in ipairs(values) do
        survives(pcall(function() each.live[key] = value end))
      end
    end
  end

  wait.frames(2)
  Driver.TakeLog(2)
end)

test("every static property survives bad values", function()
  local values = badValues(destroyedTransform())
  for _, path in ipairs(Driver.BoundMembers "StaticGetter") do
    local class, name = split(path)
    survives(pcall(function() return _G[class][name] end))
  end
  for _, path in ipairs(Driver.BoundMembers "StaticSetter") do
    local class, name = split(path)
    local table = _G[class]
    local kept = table[name]
    survives(pcall(function() table[name] = nil end))
    for _, value in ipairs(values) do
      survives(pcall(function() table[name] = value end))
    end
    pcall(function() table[name] = kept end)
  end

  wait.frames(2)
  Driver.TakeLog(2)
end)
