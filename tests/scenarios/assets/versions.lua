test("the version code joins the package's version and the recorded one", function()
  for _, case in ipairs({
    { "", { 1, 0, 0, 0 } },
    { "1.0.0.3", { 1, 0, 0, 3 } },
    { "1.0.7.3", { 1, 0, 0, 0 } },
  }) do
    PrefsUtil.SetString("BuildVersion", case[1])
    expect.equal({ Util.GetVersionCode() }, case[2], case[1])
  end
end)

test("the server's address is chosen by network type and platform", function()
  expect.equal(AssetUtil.GetURL(), "http://android/")
end)

test("a listed name cannot lead a download out of the cache folder", function()
  local list = AssetsXml.New()
  list:Parse("1#0#../../escape&1&10&1#")
  AssetUtil.SetAssetData(list)

  local id, calls = spy.callback()
  AssetUtil.DownloadAB("motd", id)
  AssetUtil.CheckAndStartUpdate("http://127.0.0.1:9/", 0, id, -1)
  AssetUtil.StartUpdate(id, -1, false)
  expect.equal(calls, { { -1, 0 }, { 7, 0 }, { 5, 0 } })
  expect.logged("error", "leads out of the cache folder")
end)
