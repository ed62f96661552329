-- Run by WebScenarioTests, whose server gives the paths used here.
local peers = include("_peers.lua")
local await = peers.await
local root = os.getenv("SERVER")
local manager = GNetworkManager.Instance
local NOT_FOUND = "Request finished Successfully, but the server sent an error. "
  .. "Status Code: 404-Not Found Message: missing"

--- The calls that an operation makes to the callback id that follows its arguments.
local function answer(operation, ...)
  local arguments = { n = select("#", ...), ... }
  local id, calls = spy.callback()
  arguments[arguments.n + 1] = id
  operation(unpack(arguments, 1, arguments.n + 1))
  await(calls, 1)
  return calls[1]
end

--- Has the server keep some bytes, and returns the address that serves them.
local function publish(bytes)
  return root .. answer(HttpUtil.RequestCb, root .. "publish", bytes)[2]
end

test("plain requests carry the cookie, and downloads and simple requests do not", function()
  expect.equal(HttpUtil.GetCookie(), nil)
  HttpUtil.SetCookie("\0\255")
  local url = root .. "describe"
  expect.equal(answer(HttpUtil.GetCb, url), { 0, "GET||tok =AP8=|" })
  expect.equal(answer(HttpUtil.HttpRequestCb, url, "body"), { 0, "POST|application/octet-stream|tok =AP8=|body" })
  expect.equal(answer(HttpUtil.DownloadFileCb, url), { "GET|||" })
  expect.equal(answer(manager.HttpSimpleRequest, manager, url, "text"), { 0, "POST|text/plain||text" })
  expect.equal(answer(manager.HttpSimpleRequest, manager, url, nil), { 0, "POST|text/plain||" })
end)

test("failures are logged and reported in each operation's words", function()
  expect.equal(answer(HttpUtil.GetCb, root .. "nothing"), { -1, NOT_FOUND })
  expect.logged("warning", NOT_FOUND)
  expect.equal(answer(HttpUtil.DownloadFileCb, root .. "nothing"), {})
  expect.equal(answer(manager.HttpSimpleRequest, manager, root .. "nothing", "")[1], -1)
  expect.equal(answer(manager.HttpSimpleRequest, manager, root .. "created", ""), { -1, "Created" })
  expect.equal(answer(manager.HttpSimpleRequest, manager, "no address", "")[1], -1)

  local refusing = "http://" .. peers.refusing().address
  local brief = answer(HttpUtil.RequestCb, refusing, "")
  expect.logged("error", "Request Finished with Error! " .. brief[2] .. "\n")
  local full = answer(HttpUtil.GetCb, refusing)
  expect.equal({ brief[1], full }, { -1, { -1, expect.logged("error", "Request Finished with Error! ") } })
end)

test("a simple request hears a long answer whole, and an empty one", function()
  local long = ("x"):rep(5000)
  expect.equal(answer(manager.HttpSimpleRequest, manager, publish(long), nil), { 0, long })
  expect.equal(answer(manager.HttpSimpleRequest, manager, publish(""), nil), { 0, "" })
end)

test("answers that never finish time out, and the next request works", function()
  local silent = "http://" .. peers.silent().address
  local unconnected, unconnectedCalls = spy.callback()
  local stalled, stalledCalls = spy.callback()
  local unanswered, unansweredCalls = spy.callback()
  local simple, simpleCalls = spy.callback()
  HttpUtil.GetCb(silent, unconnected)
  HttpUtil.RequestCb(root .. "stall", "", stalled)
  manager:HttpSimpleRequest(silent, nil, unanswered)
  manager:HttpSimpleRequest(root .. "stall", nil, simple)

  await(unconnectedCalls, 1)
  await(stalledCalls, 1)
  expect.equal(unconnectedCalls, { { -1, "Connection Timed Out!" } })
  expect.equal(stalledCalls, { { -1, "Processing the request Timed Out!" } })
  -- A simple request hears twice only when no answer began.
  expect.equal({ await(unansweredCalls, 2), unansweredCalls[1][2] }, { { -1, -1 }, "Time out Abort" })
  expect.equal(await(simpleCalls, 1), { -1 })
  peers.linger()
  expect.equal(simpleCalls, { { -1, "The operation has timed out." } })
  expect.equal(#Driver.TakeLog(2), 2)
  expect.equal(answer(HttpUtil.GetCb, publish("fine")), { 0, "fine" })
end)

test("a slot reports only its latest request", function()
  local url = publish("second")
  local first, unheard = spy.callback()
  HttpUtil.HttpGetCb(url, first)
  expect.equal(answer(HttpUtil.HttpGetCb, url), { 0, "second" })
  HttpUtil.DownloadAssetBundleCb(root .. "stall", "unwanted", first)
  expect.equal(answer(HttpUtil.DownloadFileCb, url), { "second" })
  peers.linger()
  expect.equal(unheard, {})
end)

test("downloads report progress and use the cache until it is cleared", function()
  local finished, onFin = spy.recorder()
  local progress, onProgress = spy.recorder()
  HttpUtil.DownloadFile(publish(("x"):rep(300000)), onFin, onProgress)
  await(finished, 1)
  expect.equal({ #finished[1][1], progress[#progress] }, { 300000, { 300000, 300000 } })

  local url = root .. "counter"
  local cached = answer(HttpUtil.DownloadFileCb, url)[1]
  expect.equal({ answer(HttpUtil.DownloadFileCb, url)[1], HttpUtil.GetCacheEntityCount() }, { cached, 1 })
  expect.truthy(answer(HttpUtil.GetCb, url)[2] ~= cached)

  local function trim()
    HttpUtil.ClearCacheSize(0, 7)
  end
  for _, clear in ipairs({ HttpUtil.ClearAllCacheSize, trim }) do
    answer(HttpUtil.DownloadFileCb, url)
    expect.truthy(HttpUtil.GetCacheSize() > 0)
    clear()
    wait.till(function()
      return HttpUtil.GetCacheSize() == 0
    end)
  end
end)

test("only a bundle with a good signature is registered and reported", function()
  local file = assert(io.open(Application.StreamingPath .. "/Android/assetversion", "rb"))
  local bundle = file:read("*a")
  file:close()
  expect.equal(answer(HttpUtil.DownloadAssetBundleCb, publish(bundle), "gift"), { "gift" })
  expect.equal(AssetUtil.IsResLoaded("gift"), true)

  for _, url in ipairs({ publish("no bundle"), root .. "forged", root .. "nothing" }) do
    local id, calls = spy.callback()
    HttpUtil.DownloadAssetBundleCb(url, "bad", id)
    answer(HttpUtil.GetCb, url)
    peers.linger()
    expect.equal({ calls, AssetUtil.IsResLoaded("bad") }, { {}, false }, url)
  end
  Driver.TakeLog(2)
end)

test("an upload is a form file named by its digest, and a long answer is passed on and logged", function()
  local field = 'name="900150983cd24fb0d6963f7d28e17f72"; filename="2"'
  local id, calls = spy.callback()
  HttpUtil.UploadFileCb(root .. "field", "abc", 2, id, "extra")
  await(calls, 1)
  HttpUtil.HttpPostFileRequest(root .. "field", "abc", 2, id, "extra")
  await(calls, 2)
  HttpUtil.HttpPostFileRequest(root .. "nothing", "abc", 2, id, "extra")
  await(calls, 3)
  expect.equal(calls, { { field, "extra" }, { 0, "", field, "extra" }, { -1, "404 Not Found", 0, "extra" } })
  expect.errors(field, field)

  expect.equal(answer(HttpUtil.UploadFileCb, publish("OK!"), "abc", 2), {})
  expect.equal(answer(HttpUtil.HttpPostFileRequest, publish("OK"), "abc", 2), { 0, "" })
end)

test("digests are lower-case hexadecimal", function()
  expect.equal(HttpUtil.GetMD5Str("abc"), "900150983cd24fb0d6963f7d28e17f72")
  expect.equal(HttpUtil.GetSha256("abc"), "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")
end)

test("a recording is replayed by order, position and time", function()
  local frame, replay = peers.frame, TCPNet.New()
  local whole = frame(100, 1, "a") .. frame(150, 9, "") .. frame(200, 2, "b") .. frame(2 ^ 32 - 1, 3, "c")
  local url = publish(whole .. frame(300, 4, "cut off"):sub(1, -2))
  local A, B, C = { 7, 1, "a", 100 }, { 7, 2, "b", 200 }, { 7, 3, "c", 2 ^ 32 - 1 }
  local LATER, OVER = { 7, 0 }, { 9, 0 }
  expect.equal(answer(replay.GetActions, replay, url), { 3, 100, 2 ^ 32 - 1 })
  expect.equal(answer(replay.GetActions, replay, root .. "nothing"), { 0, 0, 0 })
  expect.equal(answer(replay.GetActions, replay, url), { 6, 100, 2 ^ 32 - 1 })

  local id, calls = spy.callback()
  expect.raises(replay.ProcActionByIdx, replay, -1, id)
  replay:ProcTSAction(-1, id)
  replay:ProcTSAction(100, id)
  replay:ProcActionByIdx(1, id)
  replay:ProcActionByIdx(4, id)
  replay:ProcTSAllAction(1000, id)
  replay:ProcAction(id)
  replay:ProcAction(id)
  expect.equal(calls, { LATER, A, C, LATER, B, A, B, LATER, C, OVER })

  answer(replay.GetActions, replay, url)
  replay:Close()
  expect.equal(answer(replay.ProcTSAllAction, replay, 1000), OVER)
  expect.equal(answer(replay.ProcActionByIdx, replay, 0), LATER)
end)
