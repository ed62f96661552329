-- run: --platform desktop

test("a missing game function is reported and the others are still bound", function()
  Driver.TakeLog(0)
  local calls = spy.on("Battle.SetIsMicroClient")
  expect.equal(calls, { { false } })

  local lines = Driver.TakeLog(0)
  expect.equal(#lines, 40)
  expect.equal({ lines[1], lines[4] }, { "Failed to get GGameManager.CallAction", "Failed to get TypeClass.Invoke" })
end)

test("the game's own fields take the typing, not the phone keyboard's", function()
  expect.truthy(Driver.KeyboardHidesTextField)
end)

test("focus, pause and low memory reach the scripts", function()
  local focus = spy.on("GGameManager.OnApplicationFocus")
  local pause = spy.on("GGameManager.OnApplicationPause")
  local memory = spy.on("GGameManager.OnLowMemory")
  Driver.Focus(false)
  Driver.Focus(true)
  Driver.Pause(true)
  Driver.LowMemory()
  expect.equal({ focus, pause, memory }, { { { false }, { true } }, { { true } }, { {} } })
end)

test("only one of the additive loads keeps the open scene", function()
  local marker = SceneObject.New("marker")
  local load = AppUtil.LoadLevelAdditiveAsync("cave")
  wait.till(function()
    return load.IsDone
  end)
  expect.truthy(marker:IsAlive() and World.Find("Torch"))

  AppUtil.LoadLevelAdditive("cave")
  expect.equal({ marker:IsAlive(), AppUtil.loadedLevelName, Started.levels }, { false, "cave", { -1, -1 } })
  expect.equal({ AppUtil.GetStreamProgressForLevel("cave"), AppUtil.GetStreamProgressForLevel("moon") }, { 1, 0 })
end)

test("loading the first scene again starts the scripts no second time", function()
  AppUtil.LoadLevelById(0)
  wait.frames(3)
  expect.equal(Driver.Starts, 1)
end)

test("a script error is logged and the game goes on", function()
  Util.TimeCallBack(0.1, GlobalCallback.Add(function()
    error("broken handler")
  end))
  wait.seconds(0.2)
  expect.logged("error", "broken handler")
end)

test("a script in a pack that is not loaded is explained", function()
  expect.truthy(expect.raises(require, "View.Login.Form"):find("no file 'Form.lua' in lua_View_Login", 1, true))
  expect.errors("Lua bundle file not exist - lua_view_login")
end)

test("only addresses are opened", function()
  AppUtil.OpenURL("--help")
  AppUtil.OpenURL("/bin/sh")
  expect.errors("OpenURL - not an address - --help", "OpenURL - not an address - /bin/sh")
end)

test("the gate that answers wins, and a superseded cycle stays silent", function()
  local superseded, silence = spy.callback()
  AppUtil.PingMin({ { param1 = 5, param2 = "-not a host" } }, superseded)

  -- Game time is stopped for as long as the real ping may take.
  Time.Scale = 0
  local id, calls = spy.callback()
  AppUtil.PingMin({ { param1 = 7, param2 = "-not a host" }, { param1 = 8, param2 = "127.0.0.1" } }, id)
  local resumeAt = Time.Real + 1.5
  wait.till(function()
    return Time.Real > resumeAt
  end)
  Time.Scale = 1
  wait.seconds(3)
  expect.equal({ calls, silence }, { { { 8 } }, {} })
end)

test("a binder fills its window's table, the last of a name winning", function()
  local window = build({
    children = { { name = "Title", components = { UILabel = {} } } },
    components = {
      ComponentBinder = {
        flag = "Bag",
        binderList = {
          { name = "count", type = "Int", intValue = 2 },
          { name = "count", type = "Int", intValue = 3 },
          { name = "title", type = "UILabel", uiLabelValue = "Title" },
          { name = "holder", type = "GameObject", gameObject = "Title" },
        },
      },
    },
  })
  local binder, title, windows = window:GetComponent("ComponentBinder"), window:Find("Title"), {}
  spy.on("UIManager.GetWindow", function(name)
    return windows[name]
  end)
  expect.truthy(expect.raises(binder.StartBinding, binder):find("Bag 找不到", 1, true))

  windows.Bag = { bindingInfos = {} }
  binder:StartBinding()
  local label = title:GetComponent("UILabel")
  expect.equal(windows.Bag.bindingInfos, { count = 3, title = label, holder = title.SceneObject })
  expect.equal({ binder:GetTransformByName("holder"), binder[0].intValue }, { title, 2 })
  expect.equal({ binder:GetTransformByName("count"), binder:GetTransformByName("gold") }, {})
  expect.errors("not fount transform :count", "getBinderInfo is null :gold")
end)
