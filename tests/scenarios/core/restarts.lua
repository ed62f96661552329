-- This file runs again after each restart.
local steps = {
  { starts = 0, full = false },
  { starts = 1, full = false, twice = true },
  { starts = 2, full = true },
  { starts = 0 },
}
local step = steps[Driver.Starts]

test(("start %d gives Main %d, in a fresh state"):format(Driver.Starts, step.starts), function()
  expect.equal(Started.count, step.starts)
  expect.equal(rawget(_G, "LeftOver"), nil)
end)

test("a log handler hears lines until its scripts are gone", function()
  local heard = {}
  AppUtil.RegisterLogCallback(function(message, _, level)
    table.insert(heard, { message, level })
    Util.Log("a handler's own line must not come back to it")
  end)
  Util.LogWarning("careful")
  expect.equal(heard, { { "careful", 1 } })
end)

if step.full ~= nil then
  rawset(_G, "LeftOver", true)
  Util.LuaReStart(step.full)
  if step.twice then
    Util.LuaReStart(step.full)
  end
  wait.till(function() end, "the restart")
end
