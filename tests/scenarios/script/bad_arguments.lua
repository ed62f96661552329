-- Nothing that a script passes may end the process, so every bound function is called with things it cannot expect.

-- These end or restart the run when they succeed.
local SPARED = {
  ["Application.Quit"] = true,
  ["AppUtil.Quit"] = true,
  ["Util.ClickExitGame"] = true,
  ["Util.ExitGame"] = true,
  ["Util.LuaReStart"] = true,
  -- This one opens a bundle by a bad name on another thread, which reports its failure after the test has ended.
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

test("every bound function survives bad arguments", function()
  local destroyed = SceneObject.New()
  local destroyedTransform = destroyed.Transform
  destroyed:DestroyNow()
  local trap = setmetatable({}, { __index = error, __len = error, __tostring = error })
  local cases = { { nil, nil }, { 0 / 0, 0 / 0 }, { destroyedTransform, 0 / 0 }, { trap, trap }, { io.stdout, 1LL } }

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
