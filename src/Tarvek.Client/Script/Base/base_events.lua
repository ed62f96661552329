-- The frame events. Listeners get the seconds that have passed, after the owner they were added with, if any.
local xpcall, traceback = xpcall, debug.traceback

local function newEvent()
  -- The list is replaced, never changed, so listeners may come and go while the event is being raised.
  local event, listeners = {}, {}

  local function copyWithout(listen, owner)
    local copy = {}
    for _, listener in ipairs(listeners) do
      if listener.listen == listen and listener.owner == owner then
        listener.removed = true
      else
        copy[#copy + 1] = listener
      end
    end
    return copy
  end

  function event.Add(_, listen, owner)
    assert(type(listen) == "function", "a listener must be a function")
    listeners = copyWithout(listen, owner)
    listeners[#listeners + 1] = { listen = listen, owner = owner }
  end

  function event.Remove(_, listen, owner)
    listeners = copyWithout(listen, owner)
  end

  local function notify(listener, delta)
    if listener.owner == nil then return xpcall(listener.listen, traceback, delta) end
    return xpcall(listener.listen, traceback, listener.owner, delta)
  end

  function event.Raise(delta)
    for _, listener in ipairs(listeners) do
      if not listener.removed then
        local succeeded, problem = notify(listener, delta)
        if not succeeded then Log.Error(tostring(problem)) end
      end
    end
  end

  return event
end

UpdateBeat, LateUpdateBeat, FixedUpdateBeat = newEvent(), newEvent(), newEvent()
