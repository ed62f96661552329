-- Real sockets on loopback for the client under test to talk to, and what the scenarios here share.
local socket = require("socket.core")

local peers = {}

local function bound()
  local listener = socket.tcp4()
  finally(function()
    listener:close()
  end)
  assert(listener:bind("127.0.0.1", 0))
  local port = tonumber((select(2, listener:getsockname())))
  return listener, { port = port, address = "127.0.0.1:" .. port }
end

--- A server with a `port`, an `address` and `accept`, which returns its end of the next connection.
function peers.server()
  local listener, server = bound()
  listener:listen(32)
  listener:settimeout(60)
  function server.accept()
    local peer = assert(listener:accept())
    finally(function()
      peer:close()
    end)
    peer:settimeout(60)
    peer:setoption("tcp-nodelay", true)
    return peer
  end
  return server
end

function peers.refusing()
  return (select(2, bound()))
end

--- A port whose backlog is full, so that a connect neither succeeds nor fails.
function peers.silent()
  local listener, server = bound()
  listener:listen(0)
  local filler = socket.tcp4()
  finally(function()
    filler:close()
  end)
  assert(filler:connect("127.0.0.1", server.port))
  return server
end

function peers.reset(peer)
  peer:setoption("linger", { on = true, timeout = 0 })
  peer:close()
end

--- A frame of the game server's protocol.
function peers.frame(id, action, body)
  return struct.pack("<IHHc0", id, action, #body, body)
end

--- A frame of the protocols that have no message id.
function peers.shortFrame(action, body)
  return struct.pack("<HHc0", action, #body, body)
end

--- Returns a callback id that records its calls and then hands them to `react`, and the list of the calls.
function peers.listen(react)
  local calls = {}
  local id = GlobalCallback.Add(function(...)
    table.insert(calls, { ... })
    react(...)
  end)
  return id, calls
end

--- Waits for so many calls, running `pump` every frame if there is one. Returns the calls' first arguments.
function peers.await(calls, count, pump)
  wait.till(function()
    if pump then
      pump()
    end
    if #calls < count then
      socket.sleep(0.001)
    end
    return #calls >= count
  end, count .. " calls")

  local codes = {}
  for i, call in ipairs(calls) do
    codes[i] = call[1]
  end
  return codes
end

--- Lets frames and real time pass, so that an event that must not come would have.
function peers.linger(pump)
  for _ = 1, 15 do
    socket.sleep(0.01)
    wait.frames(1)
    if pump then
      pump()
    end
  end
end

return peers
