-- Records what the framework tells the scripts.
local spy = {}

--- Returns a list and a function that adds each call's arguments to it, as a list.
function spy.recorder()
  local calls = {}
  return calls, function(...)
    table.insert(calls, { ... })
  end
end

--- Returns a callback id and the list of its calls, each a list of arguments.
function spy.callback()
  local calls, record = spy.recorder()
  return GlobalCallback.Add(record), calls
end

--- Calls `start` with a callback id, waits for that to be called, and returns its arguments.
function spy.await(start)
  local id, calls = spy.callback()
  start(id)
  local call = wait.till(function()
    return calls[1]
  end, "a callback")
  return unpack(call, 1, table.maxn(call))
end

--- Defines a game function such as "Battle.UseSkill" for the current test, and returns the list of its calls.
--- @param answer function? gives the function's results
function spy.on(path, answer)
  local module, name = path:match("(%w+)%.(%w+)")
  local calls, record = spy.recorder()
  _G[module] = rawget(_G, module) or {}

  local earlier = _G[module][name]
  _G[module][name] = function(...)
    record(...)
    if answer then
      return answer(...)
    end
  end
  Util.InitGameCallback()
  finally(function()
    _G[module][name] = earlier
    Util.InitGameCallback()
  end)
  return calls
end

--- Returns the list of the ids that the framework releases from now on.
function spy.releases()
  GlobalCallback.released = {}
  return GlobalCallback.released
end

return spy
