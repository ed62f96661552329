local peers = include("_peers.lua")
local frame, await = peers.shortFrame, peers.await
local PATIENT = 60000

--- Returns a client, its callback id, its calls and a function that pumps it.
local function newClient(react)
  local client = SocketClient.New()
  local id, calls = peers.listen(react or function() end)
  finally(function()
    client:Close()
  end)
  return client, id, calls, function()
    client:Update()
  end
end

test("frames cross in both directions, without their message id", function()
  local server, client, id, calls, pump = peers.server(), newClient()
  expect.equal(client:Connect("localhost", server.port, PATIENT, 0, 0, id), true)
  local peer, body, largest = server.accept(), ("b"):rep(8188), ("l"):rep(65535)
  client:TCPRequest(513, 77, body .. "b")
  client:TCPRequest(513, 77, body)
  expect.errors("TCPRequest - too much data")
  expect.equal(peer:receive(8192), frame(513, body))

  for byte in frame(1, "one"):gmatch(".") do
    peer:send(byte)
    pump()
  end
  peer:send(frame(2, "") .. frame(3, "three") .. frame(4, largest))
  peer:close()
  await(calls, 6, pump)
  expect.equal(calls, { { 0, client }, { 7, 1, "one" }, { 7, 3, "three" }, { 7, 4, largest }, { 1, "" }, { 5, "" } })

  client:TCPRequest(1, 1, "x")
  expect.errors("TCPRequest - client.connected----->>false")
end)

test("each way a connect can fail has its events", function()
  for _, case in ipairs({
    { port = peers.refusing().port, wait = PATIENT, result = true, events = { 2 } },
    { port = peers.silent().port, wait = 20, result = false, events = { 3, 2 } },
    { port = 99999, wait = PATIENT, result = false, events = { 1, 2 } },
  }) do
    local client, id, calls, pump = newClient()
    expect.equal(client:Connect("127.0.0.1", case.port, case.wait, 0, 0, id), case.result)
    expect.equal(await(calls, 1, pump), case.events)
  end
end)

test("a pending connect refuses another, and closing it gives event 1 alone", function()
  local port, client, id, calls, pump = peers.silent().port, newClient()
  expect.equal(client:Connect("127.0.0.1", port, 0, 0, 0, id), true)
  expect.equal(client:Connect("127.0.0.1", port, 0, 0, 0, id), false)
  client:Close()
  peers.linger(pump)
  expect.equal(calls, { { 1, "" } })
end)

test("a reset or a silence closes the client after event 0", function()
  for _, recvTimeout in ipairs({ 0, 20 }) do
    local server, client, id, calls, pump = peers.server(), newClient()
    client:Connect("127.0.0.1", server.port, PATIENT, 0, recvTimeout, id)
    if recvTimeout == 0 then
      peers.reset(server.accept())
    end
    expect.equal(await(calls, 3, pump), { 0, 1, 4 })
  end
end)

test("a message callback may pump, close and reconnect", function()
  local server = peers.server()
  local client, id, calls, pump
  client, id, calls, pump = newClient(function(_, _, body)
    if body == "pump" then
      pump()
    elseif body == "reconnect" then
      client:Connect("127.0.0.1", server.port, PATIENT, 0, 0, id)
      server.accept():send(frame(1, "close"))
    elseif body == "close" then
      client:Close()
    end
  end)
  client:Connect("127.0.0.1", server.port, PATIENT, 0, 0, id)
  server.accept():send(frame(1, "pump") .. frame(1, "reconnect") .. frame(1, "partial"):sub(1, 6))

  await(calls, 7, pump)
  peers.linger(pump)
  expect.equal(await(calls, 7), { 0, 7, 7, 1, 0, 7, 1 })
end)
