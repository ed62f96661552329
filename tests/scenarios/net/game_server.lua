local peers = include("_peers.lua")
local frame, await = peers.frame, peers.await
local manager = GNetworkManager.Instance
local PATIENT = 60000

--- Returns an announced connection, the server's end of it, and its calls from then on.
local function connect(react, recvTimeout)
  local server = peers.server()
  local id, calls = peers.listen(react or function() end)
  local connection = manager:ConnectSocketDetail(server.address, id, PATIENT, true, 0, recvTimeout or 0)
  finally(function()
    manager:CloseSocket(connection)
  end)
  await(calls, 1)
  expect.equal(table.remove(calls, 1), { 0, connection })
  return connection, server.accept(), calls, server
end

test("frames arrive whole and in order however the stream is cut", function()
  local _, peer, calls = connect()
  -- The pause outlasts the one between two reads, so each read takes one byte.
  for byte in frame(4294967295, 65535, "\0a"):gmatch(".") do
    peer:send(byte)
    require("socket.core").sleep(0.06)
  end

  local largest = ("\255\0z"):rep(21845)
  local expected, stream = { { 7, 65535, "\0a", 4294967295 }, { 7, 1, largest, 0 } }, { frame(0, 1, largest) }
  for i = 1, 2000 do
    table.insert(stream, frame(i, 2, "") .. frame(i, 3, "m" .. i))
    table.insert(expected, { 7, 3, "m" .. i, i })
  end
  peer:send(table.concat(stream))
  await(calls, #expected)
  expect.equal(calls, expected)
end)

test("requests leave in order behind a blocked write, even before event 0", function()
  local server = peers.server()
  local connection = TCPNet.New()
  connection:Connect("localhost:" .. server.port, spy.callback(), PATIENT, true, 0, 0)
  local body = ("b"):rep(8184)
  for i = 1, 3000 do
    connection:TCPRequest(9, i, body)
  end
  connection:TCPRequest(9, 0, body .. "b")
  connection:TCPRequest(1, 4294967295, "")
  expect.errors("TCPRequest - too much data")

  local peer = server.accept()
  for i = 1, 3000 do
    expect.truthy(peer:receive(8192) == frame(i, 9, body), "frame " .. i)
  end
  expect.equal({ peer:receive(8), connection.IsConnected }, { frame(4294967295, 1, ""), false })
  connection:Close()
end)

test("a bad address is an error that leaves the connection usable", function()
  local connection, id, calls = TCPNet.New(), spy.callback()
  for _, address in ipairs({ "host", "host:port", "127.0.0.1:99999", "::1:80", ("a"):rep(300) .. ":80" }) do
    expect.raises(connection.Connect, connection, address, id, 0, true, 0, 0)
    expect.equal(connection.IsConnecting, false, address)
  end

  connection:Connect(peers.refusing().address, id, PATIENT, true, 0, 0)
  connection:TCPRequest(1, 1, "x")
  connection:Update()
  expect.equal(calls, { { 2, "Connection refused" }, { 1, "client.connected" } })
  expect.errors("TCPRequest - client.connected----->>false")
end)

test("a reset in mid-frame gives event 4 after the whole frames, and the next connection starts afresh", function()
  local connection, peer, calls, server = connect()
  peer:send(frame(1, 1, "whole") .. frame(2, 2, "partial"):sub(1, 11))
  await(calls, 1)
  peers.reset(peer)
  expect.equal(await(calls, 2), { 7, 4 })
  expect.equal({ connection.IsConnected, connection:IsOpen() }, { false, false })

  expect.equal(manager:ConnectSocket(server.address, connection.connectCallback), connection)
  server.accept():send(frame(3, 3, "fresh"))
  expect.equal(await(calls, 4), { 7, 4, 0, 7 })
  expect.equal(calls[4], { 7, 3, "fresh", 3 })
end)

test("a peer that leaves is noticed only by IsOpen and by sending", function()
  local connection, peer, calls = connect()
  expect.equal(connection:IsOpen(), true)
  peer:close()
  peers.linger()
  expect.equal({ #calls, connection.IsConnected, connection:IsOpen() }, { 0, true, false })

  await(calls, 1, function()
    return #calls == 0 and connection:TCPRequest(1, 1, "x")
  end)
  expect.equal(calls[1][1], 1)
end)

test("a silent peer trips the receive time-out", function()
  local connection, _, calls = connect(nil, 50)
  expect.equal({ await(calls, 1), connection.IsConnected }, { { 4 }, false })
end)

test("a peer that reads nothing trips the send time-out", function()
  local id, calls = spy.callback()
  local connection = manager:ConnectSocketDetail(peers.server().address, id, PATIENT, true, 50, 0)
  for i = 1, 3000 do
    connection:TCPRequest(1, i, ("b"):rep(8184))
  end
  expect.equal({ unpack(await(calls, 2), 1, 2) }, { 0, 1 })
  connection:Close()
  Driver.TakeLog(2)
end)

test("asking again for a connection in use hands it to the new callback", function()
  local pending, server = peers.silent(), peers.server()
  for _, case in ipairs({ { pending, 0, { 0 } }, { server, PATIENT, { 0, 0 } } }) do
    local first, unheard = spy.callback()
    local second, calls = spy.callback()
    local connection = manager:ConnectSocketDetail(case[1].address, first, case[2], true, 0, 0)
    manager:ConnectSocket(case[1].address, second)
    expect.equal(calls, { { 0, connection } })
    peers.linger()
    expect.equal({ await(calls, 1), unheard }, { case[3], {} })

    manager:CloseSocket(connection)
    peers.linger()
    expect.equal({ #calls, connection.IsConnecting, connection.IsConnected }, { #case[3], false, false })
  end
end)

test("a connect while one is pending is ignored", function()
  local silent, first, second = peers.silent(), spy.callback(), spy.callback()
  local connection = TCPNet.New()
  connection:Connect(silent.address, first, 0, true, 0, 0)
  connection:Connect(peers.server().address, second, 0, true, 0, 0)
  local seen = { connection.IsConnecting, connection.connectCallback, connection.name }
  expect.equal(seen, { true, first, silent.address })
  connection:Close()
end)

test("events queued before a shut-down are delivered at the next pump", function()
  local connection, _, calls = connect()
  connection:OnDisconnect(0, "before")
  manager:CloseSocket(connection)
  connection:OnSendErr(0, "after")
  await(calls, 2)
  peers.linger()
  expect.equal(calls, { { 1, "before" }, { 1, "after" } })
end)

test("event 0 of a socket that was closed meanwhile connects nothing", function()
  local id, calls = spy.callback()
  local connection = manager:ConnectSocketDetail(peers.server().address, id, PATIENT, true, 0, 0)
  connection:Close()
  expect.equal({ await(calls, 1), connection.IsConnected }, { { 0 }, false })
end)

test("a callback may fail or pump without anything being delivered twice", function()
  local connection, peer, calls
  connection, peer, calls = connect(function(_, text, body)
    local word = body or text
    if word == "a" or word == "pump" then
      connection:Update()
    elseif word == "b" or word == "fail" then
      error("broken handler")
    end
  end)
  peer:send(frame(1, 1, "a") .. frame(2, 1, "b") .. frame(3, 1, "c"))
  await(calls, 3)
  for _, text in ipairs({ "pump", "fail", "last" }) do
    connection:OnDisconnect(0, text)
  end
  await(calls, 6)
  peers.linger()
  expect.equal(calls, {
    { 7, 1, "a", 1 },
    { 7, 1, "b", 2 },
    { 7, 1, "c", 3 },
    { 1, "pump" },
    { 1, "fail" },
    { 1, "last" },
  })
  local errors = Driver.TakeLog(2)
  expect.equal({ #errors, (errors[2] or ""):find("broken handler", 1, true) ~= nil }, { 2, true })
end)

test("shutting down inside a callback drops the old socket's events and none of the new one's", function()
  local connection, peer, calls, server
  connection, peer, calls, server = connect(function(_, text)
    if text == "kicked" then
      manager:CloseSocket(connection)
      connection:OnSendErr(0, "of the old socket")
      manager:ConnectSocketDetail(server.address, connection.connectCallback, PATIENT, true, 0, 0)
      connection:TCPRequest(5, 6, "again")
    end
  end)
  connection:OnDisconnect(0, "kicked")
  await(calls, 2)
  peers.linger()

  expect.equal(calls, { { 1, "kicked" }, { 0, connection } })
  expect.equal(select(2, peer:receive(1)), "closed")
  expect.equal({ server.accept():receive(13), connection.IsConnected }, { frame(6, 5, "again"), true })
end)

test("a connection that a callback adds is pumped from the next frame", function()
  local other, otherId, otherCalls = peers.server(), spy.callback()
  local _, peer, calls = connect(function(code)
    if code == 7 then
      manager:ConnectSocketDetail(other.address, otherId, PATIENT, true, 0, 0)
    end
  end)
  peer:send(frame(1, 1, "go"))
  await(calls, 1)
  expect.equal(#otherCalls, 0)
  wait.frames(1)
  expect.equal(#otherCalls, 1)
  otherCalls[1][2]:Close()
end)

test("a thousand connections leave no thread or descriptor behind", function()
  local function threadsAndDescriptors()
    local status = assert(io.open("/proc/self/status"))
    local count = tonumber(status:read("*a"):match("Threads:%s*(%d+)"))
    status:close()
    for number = 0, 2100 do
      local descriptor = io.open("/proc/self/fdinfo/" .. number)
      count = count + (descriptor and descriptor:close() and 1 or 0)
    end
    return count
  end

  local server, silent, id, calls = peers.server(), peers.silent(), spy.callback()
  local before, connections = threadsAndDescriptors(), {}
  for round = 1, 1000 do
    local connection = TCPNet.New()
    connection:Connect(server.address, id, PATIENT, true, 0, 0)
    connection:Update()
    local peer = server.accept()
    connection:Close()
    peer:close()
    -- One that is closed while it is still connecting must let go of its socket as well.
    local pending = TCPNet.New()
    pending:Connect(silent.address, id, 0, true, 0, 0)
    pending:Close()
    connections[2 * round - 1], connections[2 * round] = connection, pending
  end

  -- The thread pool may have grown a little.
  wait.till(function()
    return threadsAndDescriptors() < before + 30
  end, "the threads to end")
  for _, connection in ipairs(connections) do
    connection:Update()
  end
  expect.equal(#calls, 1000)
end)

test("addresses are reached over IPv4", function()
  expect.equal({ Util.GetIPv6("a.b"), Util.GetIPAndAddressFamily("a.b") }, { "a.b&&ipv4", "a.b", 2 })
end)
