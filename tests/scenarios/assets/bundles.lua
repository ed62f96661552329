local function load(name)
  spy.await(function(id)
    AssetUtil.LoadAssetBundle(name, id, 0)
  end)
end

local function open(...)
  local names = {}
  for _, name in ipairs({ "ui_shop", "ui_frame", "coin", "motd", ... }) do
    names[#names + 1] = AssetUtil.GetRes(name) and name or nil
  end
  return names
end

test("a bundle has dependencies only once the manifest is loaded", function()
  expect.equal({ Util.GetMainFileState(), AssetUtil.GetDependencies("ui_shop") }, { true })
  AssetUtil.LoadManifest()
  expect.equal({ Util.GetMainFileState(), AssetUtil.HasDependencies("ui_shop", "coin") }, { false, true })
end)

test("dependencies open one by one, and the last reference closes them", function()
  local id, calls = spy.callback()
  AssetUtil.LoadAssetBundle("ui_shop", id, 0)
  AssetUtil.LoadAssetBundle("ui_shop", id, 0)
  expect.equal({ AssetUtil.IsResLoaded("ui_shop"), open() }, { true, {} })
  wait.frames()
  expect.equal(open(), { "coin" })
  wait.till(function()
    return #calls == 2
  end)

  AssetUtil.LoadAssetBundle("ui_shop", id, 1)
  expect.equal(#calls, 3, "an open bundle reports at once")
  local shop = AssetUtil.ResourceLoad("ui_shop")
  AssetUtil.UnloadResource("ui_shop", true)
  expect.equal({ shop.Transform.ChildCount, open() }, { 2, { "ui_shop", "ui_frame", "coin" } })
  AssetUtil.UnloadResource("ui_shop", true)
  expect.equal({ shop:IsAlive(), open() }, { false, {} })
end)

test("an interface bundle is given back in two phases", function()
  load("ui_shop")
  AssetUtil.UnloadUIResource("ui_shop", false)
  expect.equal(open(), { "ui_shop", "ui_frame" })
  AssetUtil.UnloadUIResource("ui_shop", true)
  expect.equal(open(), {})
end)

test("assets are found by name and kind", function()
  load("coin")
  local coin = AssetUtil.GetRes("coin")
  expect.equal(AssetUtil.LoadTextAsset(coin, "coin").Text, "gold")
  expect.equal(AssetUtil.LoadAssetUrl(coin, "a/b/coin"), Util.LoadAsset(coin, "coin"))
  expect.equal(AssetUtil.ResourceLoadMesh("coin").SceneObject, AssetUtil.ResourceLoad("coin"))
  expect.equal(AssetUtil.LoadMatAsset(coin, "coin"), nil)
  expect.raises(AssetUtil.ResourceLoadText, "coin")
  expect.equal({ Util.LoadPrefab("marker").Name, AssetUtil.ResourcesLoad("serverurl") }, { "marker" })
  AssetUtil.UnloadResource("coin", false)
end)

test("what is not there is logged, and the load still completes", function()
  load("nothing")
  expect.errors("Not exit bundle - nothing")
  for _, case in ipairs({
    { AssetUtil.ResourceLoad, "nothing", "Res bundle not registered - nothing" },
    { AssetUtil.ResourceLoad, "motd", "Res bundle not pre loaded - motd" },
    { AssetUtil.ResourceLoadText, "motd", "Not loaded res - motd" },
  }) do
    expect.equal(case[1](case[2]), nil)
    expect.logged("warning", case[3])
  end

  local id, tips = spy.callback()
  Util.SetNoResTipCallBack(id)
  AssetUtil.UpdateAssetVerion("remote", 1, 10, 7)
  load("remote")
  expect.errors("Res no found, name-remote")
  expect.equal({ #tips, AssetUtil.IsAssetExist("remote", true) }, { 1, false })
  AssetUtil.SetFullPackage()
  expect.truthy(AssetUtil.IsAssetExist("remote", true))
end)

test("lists report their progress, and empty ones nothing", function()
  for _, loader in ipairs({ AssetUtil.LoadAssetList, AssetUtil.LoadCutBundles }) do
    local id, calls = spy.callback()
    loader({}, id)
    loader({ "motd", "", "coin" }, id)
    wait.frames(3)
    expect.equal(calls, { { 1 }, { 2 }, { 3 } })
  end

  local total
  AssetUtil.LoadAssetArray({ "motd", "coin" }, function(count)
    total = count
  end)
  expect.equal(total, 2)
  AssetUtil.ClearAllAB()
  expect.equal(open(), {})
end)

test("a bundle can be given back a frame after its report", function()
  local seen = {}
  AssetUtil.LoadAssetArrayDirectly({ "motd" }, 0)
  AssetUtil.LoadAssetBundleN("motd", GlobalCallback.Add(function()
    AssetUtil.UnloadResource("motd", false)
    seen = open()
  end), 1)
  expect.equal({ seen, open() }, { { "motd" }, { "motd" } })
  wait.frames(2)
  expect.equal(open(), {})
end)

test("a further script pack can be required from once it is loaded", function()
  local form
  AssetUtil.LoadLuaBundleList({ "lua_view_login" }, function()
    form = require("View.Login.Form")
  end)
  wait.frames(2)
  expect.equal(form, "login form")
end)

test("clearing spares script packs, preloads and what they need", function()
  -- Opened without the manifest, neither holds a reference on the coin that both need.
  Util.SetMainFile(nil)
  AssetUtil.LoadPreloadRes({ "ui_shop" }, function() end)
  AssetUtil.LoadAssetArrayDirectly({ "coin", "purse", "motd" }, 0)
  wait.frames(2)
  AssetUtil.LoadManifest()

  AssetUtil.UnloadResource("ui_shop", true)
  AssetUtil.ClearAllAB()
  expect.equal(open("purse", "lua_game64"), { "ui_shop", "coin", "lua_game64" })
end)

test("preloads report how many are done, and no release closes them", function()
  local calls, record = spy.recorder()
  AssetUtil.LoadPreloadRes({ "motd", "purse" }, record)
  wait.till(function()
    return #calls == 2
  end, "both preloads")
  expect.equal(calls, { { 1 }, { 2 } })
  AssetUtil.UnloadResource("motd", false)
  AssetUtil.UnloadUIResource("purse", true)
  expect.truthy(AssetUtil.GetRes("motd") and AssetUtil.GetRes("purse"))
end)
