-- Nothing that a script passes may end the process, so every bound function is called with things it cannot expect.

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
local MOST_ARGUMENTS = 8

local function lookUp(path)
  local value = _G
  for name in path:gmatch "[^.]+" do
    value = value[name]
  end
  return value
end

local function callWithEach(operation, first, filler)
  local arguments = { first }
  for count = 1, MOST_ARGUMENTS do
    local succeeded, problem = pcall(operation, unpack(arguments, 1, count))
    assert(succeeded or type(problem) == "string")
    arguments[count + 1] = filler
  end
end

local function badCases()
  local destroyed = SceneObject.New()
  local destroyedTransform = destroyed.Transform
  destroyed:DestroyNow()
  local trap = setmetatable({}, { __index = error, __len = error, __tostring = error })
  return { { nil, nil }, { 0 / 0, 0 / 0 }, { destroyedTransform, 0 / 0 }, { trap, trap }, { io.stdout, 1LL } }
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
    if not SPARED[path] and not path:find "^Driver%." then
      for _, case in ipairs(cases) do
        callWithEach(lookUp(path), case[1], case[2])
      end
    end
  end

  wait.frames(2)
  Driver.TakeLog(2)
end)
