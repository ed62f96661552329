-- Run by WebScenarioTests. Its server answers each request with the request's body, as one message.
local peers = include("_peers.lua")
local frame, await = peers.shortFrame, peers.await
local root = os.getenv("SERVER"):gsub("^http", "ws")
local manager = GNetworkManager.Instance

local function open(url)
  local id, calls = spy.callback()
  local connection = manager:ConnectWebSocket(url, id)
  await(calls, 1)
  return connection, calls
end

test("frames are cut from messages, across their borders", function()
  local connection, calls = open(root .. "echo")
  local largest = ("l"):rep(16376)
  connection:TCPRequest(1, 77, frame(5, "a") .. frame(6, "") .. frame(7, "bc"):sub(1, 3))
  connection:TCPRequest(1, 77, "")
  connection:TCPRequest(1, 77, frame(7, "bc"):sub(4))
  connection:TCPRequest(1, 77, frame(8, largest .. "l"))
  connection:TCPRequest(1, 77, frame(8, largest))
  expect.errors("TCPRequest - too much data")
  await(calls, 4)

  manager:CloseWebSocket(connection)
  connection:Close()
  connection:TCPRequest(1, 77, "late")
  expect.errors("TCPRequest - WebSocketNet.open----->>false")
  await(calls, 5)
  expect.equal(calls, { { 0, connection }, { 7, 5, "a" }, { 7, 7, "bc" }, { 7, 8, largest }, { 1, 1000, "" } })
end)

test("a replaced connection falls silent, and any other that is closed says so", function()
  local replaced, unheard = open(root .. "echo")
  local _, calls = open(root .. "echo")
  manager:CloseWebSocket(replaced)
  local pending, pendingCalls = spy.callback()
  manager:ConnectWebSocket("ws://" .. peers.silent().address, pending)
  manager:CloseAllWebSocke()

  expect.equal({ await(calls, 2), await(pendingCalls, 1) }, { { 0, 1 }, { 1 } })
  peers.linger()
  expect.equal(#unheard, 1)
end)

test("a callback may replace its own connection, which then falls silent at once", function()
  local url, replacement = root .. "echo", nil
  local id, calls
  id, calls = peers.listen(function(code, action)
    if code == 7 and action == 5 then
      replacement = manager:ConnectWebSocket(url, id)
    end
  end)
  local first = manager:ConnectWebSocket(url, id)
  await(calls, 1)
  first:TCPRequest(1, 0, frame(5, "a") .. frame(6, "b"))
  await(calls, 3)
  peers.linger()
  expect.equal(calls, { { 0, first }, { 7, 5, "a" }, { 0, replacement } })
  manager:CloseAllWebSocke()
end)

test("each way of ending has its event and code", function()
  -- The server that never accepts takes the longest to give up on, so it runs beside the others.
  local silentId, silentCalls = spy.callback()
  manager:ConnectWebSocket("ws://" .. peers.silent().address, silentId)
  for _, case in ipairs({
    { root .. "kick", 2, { 1, 4001, "kicked" } },
    { root .. "vanish", 2, { 1, 0 } },
    { root .. "reset", 2, { 2, 10054 } },
    { root .. "garbage", 2, { 4, -1 } },
    { root .. "nothing", 1, { 4, 404, "Not Found" } },
    { "ws://" .. peers.refusing().address, 1, { 3, 10061 } },
    { "no address", 1, { 1, 0 } },
  }) do
    local url, count, expected = unpack(case)
    local connection, calls = open(url)
    if #calls < count then
      connection:TCPRequest(1, 0, "go")
    end
    await(calls, count)
    expect.equal({ unpack(calls[count], 1, #expected) }, expected, url)
    manager:CloseWebSocket(connection)
  end
  await(silentCalls, 1)
  expect.equal({ unpack(silentCalls[1], 1, 2) }, { 3, 10060 })
end)
