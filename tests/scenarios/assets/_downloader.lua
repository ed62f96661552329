-- The server has patch 1, which changes a script pack, "blob" and "motd" in group 1 and "late" in group 2.

local SERVER = os.getenv("SERVER")
local heard, onCode = {}, {}

local id = GlobalCallback.Add(function(code)
  if code == 6 then -- A machine with nothing but its loopback has no network between any two files.
    return AssetUtil.RetryUpdate()
  end
  table.insert(heard, code)
  if onCode[code] then
    onCode[code]()
  end
end)

--- Takes the codes up to now, which must be these.
local function hear(...)
  local expected = { ... }
  wait.till(function()
    return #heard >= #expected
  end, "reports")
  wait.frames(5)
  expect.equal(heard, expected)
  heard, onCode = {}, {}
end

local function check()
  AssetUtil.CheckAndStartUpdate(SERVER, 1, id, -1)
  hear(7)
end

AssetUtil.SetInnerResVersion(-1)

test("resuming an aborted download does nothing, and the next check finds the files again", function()
  check()
  expect.equal({ AssetUtil.IsAssetUpToDate("motd", false), AssetUtil.GetTotalDownloadSize() >= 3072 }, { false, true })
  AssetUtil.AbortDownload()
  AssetUtil.PauseDownloadByManual(false)
  hear()
  expect.equal({ AssetUtil.GetErrorCode(), PrefsUtil.HasKey("fullpackage") }, { 1, false })
  check()
end)

test("a full package refuses a bundle that waits for its update", function()
  expect.truthy(AssetUtil.IsFullPackage("fullpackage"))
  AssetUtil.LoadAssetBundle("motd", 0, 0)
  expect.logged("warning", "res out of date, motd")
  expect.equal(AssetUtil.IsResLoaded("motd"), false)
end)

test("a script may abort while it hears of a file", function()
  onCode[1] = AssetUtil.AbortDownload
  AssetUtil.StartUpdate(id, -1, false)
  hear(1)
  check()
end)

test("a single bundle is fetched at its new size, and a second request meanwhile is dropped", function()
  AssetUtil.DownloadAB("late", id)
  AssetUtil.DownloadAB("motd", id)
  expect.logged("warning", "file is downloading, can't down another file, name=motd")
  hear(1)
  expect.truthy(Util.IsFileExits(AssetUtil.AssetPersistentPath() .. "xylate"))
end)

test("a pause lets the file on its way finish, and the limit stops the rest", function()
  AssetUtil.StartUpdate(id, 1, false)
  AssetUtil.PauseDownloadByManual(true)
  hear(1)

  onCode[1] = function()
    onCode[1] = nil
    AssetUtil.PauseDownloadByManual(true)
    AssetUtil.PauseDownloadByManual(false)
  end
  AssetUtil.PauseDownloadByManual(false)
  hear(1, 1, 8)
  expect.equal(PrefsUtil.GetInt("LastResVersion"), AppUtil.NetAvailable and 1 or 0)
  expect.truthy(AssetUtil.IsLuaChanged())

  AssetUtil.StartUpdate(id, 9, false)
  hear(1, 2)
  expect.equal({ PrefsUtil.GetInt("LastResVersion"), AssetUtil.IsAssetUpToDate("late", true) }, { 2, true })
end)

test("a cleared record is not written back by the next download", function()
  local record = AssetUtil.AssetPersistentPath() .. "ver.json"
  AssetUtil.ClearAllPatches()
  expect.equal({ AssetUtil.PushAsset2Download("late"), AssetUtil.PushAsset2Download("motd") }, { false, true })
  AssetUtil.StartDownload(SERVER)

  local file = wait.till(function()
    return io.open(record)
  end)
  expect.equal(file:read("*a"), '{"files":{"1":["motd"]}}')
  file:close()
end)

test("a web image is fetched once and then comes from the cache", function()
  for _, url in ipairs({ SERVER .. "face.png", SERVER .. "gone" }) do
    local image = spy.await(function(callback)
      AssetUtil.LoadWebTexture(url, "face", callback)
    end)
    expect.truthy(image:IsAlive() and Util.IsLoaclResExit("face"))
  end

  AssetUtil.LoadWebTexture(SERVER .. "face.png", "../face", id)
  expect.logged("error", "names no file in the web cache")
  AssetUtil.SaveAsset("bytes", "../face")
  expect.errors("下载文件保存失败：../face")
  AssetUtil.ClearAllWebCache()
  expect.equal(Util.IsLoaclResExit("face"), false)
end)

test("a listed name that leads out of the cache folder fails without a request", function()
  AssetUtil.UpdateAssetVerion("../../escaped", 1, 10, 1)
  AssetUtil.DownloadAB("../../escaped", id)
  hear(5)
  expect.errors("'../../escaped' is not downloaded, because its name leads out of the cache folder.")
end)
