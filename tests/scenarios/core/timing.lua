-- Each call is recorded with the frame in which it came, after how many frames from now.
local function recorder()
  local start, calls = Time.Frame, {}
  return calls,
    GlobalCallback.Add(function(...)
      table.insert(calls, { Time.Frame - start, ... })
    end)
end

test("steps report their number once a frame, from the next frame on", function()
  local calls, id = recorder()
  AssetUtil.Step(3, id)
  AssetUtil.Step(0, id)
  AssetUtil.Step(-2, id)
  wait.frames(6)
  expect.equal(calls, { { 1, 1 }, { 2, 2 }, { 3, 3 } })
end)

test("timed steps and waits report after their game time", function()
  local stepped, steps = recorder()
  local woken, waited = recorder()
  AssetUtil.StepTime(2, 0.5, steps)
  AssetUtil.WaitTime(0.25, waited)
  wait.seconds(1.1)

  expect.equal({ #stepped, #woken, stepped[1][2], stepped[2][2] }, { 2, 1, 1, 2 })
  for _, case in ipairs({ { stepped[1], 30 }, { stepped[2], 60 }, { woken[1], 15 } }) do
    expect.truthy(math.abs(case[1][1] - case[2]) <= 1, ("frame %d, not %d"):format(case[1][1], case[2]))
  end
end)

test("the end of a frame reports in that same frame", function()
  local ended, id = recorder()
  local calls, step = recorder()
  AssetUtil.Step(
    1,
    GlobalCallback.Add(function()
      AssetUtil.EndFrame(id)
      GlobalCallback.Callback(step)
    end)
  )
  wait.frames(3)
  expect.equal({ #calls, #ended }, { 1, 1 })
  expect.equal(ended[1][1], calls[1][1])
end)
