-- The framework holds no functions of ours, only ids. This module issues them and receives the calls.

GlobalCallback = {}

local functions = {}
local lastId = 0

--- Issues an id that calls `handler` until it is released.
function GlobalCallback.Add(handler)
  lastId = lastId + 1
  functions[lastId] = handler
  return lastId
end

--- Issues an id for a single answer, such as a finished load. The framework never releases those.
function GlobalCallback.Once(handler)
  local id
  id = GlobalCallback.Add(function(...)
    functions[id] = nil
    handler(...)
  end)
  return id
end

function GlobalCallback.Callback(id, ...)
  local handler = functions[id]
  if handler then
    handler(...)
  end
end

function GlobalCallback.RemNOCallback(id)
  functions[id] = nil
end

GlobalCallback.CallbackWithIdx = GlobalCallback.Callback
GlobalCallback.CallbackWithParam = GlobalCallback.Callback
GlobalCallback.RemCallback = GlobalCallback.RemNOCallback

return GlobalCallback
