-- Functions spread over frames. The engine resumes them at the same points of the frame as its own routines.
local core = require "routine.core"
local resume, status, yield = coroutine.resume, coroutine.status, coroutine.yield

-- Runs the function up to its first wait and returns the routine, which can be stopped or waited for.
function Routine.Start(body, ...)
  local arguments, count = { ... }, select("#", ...)
  local thread = coroutine.create(function() body(unpack(arguments, 1, count)) end)
  return core.start(function()
    local succeeded, awaited = resume(thread)
    if not succeeded then
      Log.Error(debug.traceback(thread, tostring(awaited)))
    elseif status(thread) ~= "dead" then
      return awaited or "Frame"
    end
  end)
end

Wait = {
  Frame = function() yield() end,
  EndOfFrame = function() yield "EndOfFrame" end,
  FixedStep = function() yield "FixedStep" end,
  Seconds = function(seconds) yield(seconds + 0) end,
  For = function(operation) yield(operation) end,
}
