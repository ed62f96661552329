local function gps(operation)
  return { spy.await(operation) }
end

test("the location is off on a desktop unless a setting gives it", function()
  expect.equal(gps(Util.GetGPSData), { true, "" })
  expect.logged("info", "用户开启GPS失败")
  expect.equal(gps(Util.GetGPS), { false })
  expect.logged("info", "用户没有开启GPS")

  PrefsUtil.SetString("DesktopLocation", "52.5,13.25")
  expect.equal(gps(Util.GetGPS), { true })
  local id, calls = spy.callback()
  Util.GetGPSData(id)
  wait.frames(2)
  Util.GetGPSData(id)
  wait.frames(1)
  expect.equal(calls, { { false, "" }, { true, "52.5,13.25" } })

  -- Answering stopped the service, as a phone's would be.
  expect.equal(gps(Util.GetGPSData), { true, "" })
  PrefsUtil.SetString("DesktopLocation", "")
end)

test("an Android build reads the phone's battery file and asks the host for memory", function()
  local battery = io.open("/sys/class/power_supply/battery/capacity")
  if battery then
    expect.equal(Util.GetBatteryLevel(), tonumber(battery:read("*a")))
    battery:close()
  else
    expect.equal(Util.GetBatteryLevel(), -1)
    expect.logged("error", "Failed to read battery power;")
  end
  local memory = Util.GetUseMemory()
  expect.truthy(memory > 0 and memory == math.floor(memory), memory)
end)

test("crash reports name the player and the build", function()
  Util.CrashReportInit("p", 77.0, "n", 3, "app")
  kirv.ReportExp("broken quest")
  expect.errors("broken quest")
  local folder = AppUtil.persistentDataPath .. "/../crashes"
  local listing = io.popen(("cat %q/*.txt"):format(folder)):read("*a")
  expect.truthy(listing:find("LuaException: broken quest", 1, true), listing)
  expect.truthy(listing:find("Channel = dev_test", 1, true), listing)
  expect.truthy(listing:find("User = 3_p_77_n", 1, true), listing)
  local major, minor, _, package = Util.GetVersionCode()
  expect.truthy(listing:find(("Version = %d.%d.%d"):format(major, minor, package), 1, true), listing)
end)

test("the scripts hear of focus loss only once they set their notification id", function()
  local id, calls = spy.callback()
  Driver.Focus(false)
  Driver.Focus(true)
  wait.frames(2)
  Util.SetLuaNotificationCallBack(id)
  Util.NotificationMessage("come back", 1000)
  Driver.Focus(false)
  wait.frames(2)
  Driver.Focus(true)
  wait.frames(2)
  expect.equal(calls, { {} })
end)
