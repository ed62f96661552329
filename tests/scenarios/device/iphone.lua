-- run: --platform iphone

test("an iPhone build reads neither battery nor memory", function()
  expect.equal({ Util.GetBatteryLevel(), Util.GetUseMemory() }, { -1, -1 })
end)

test("an iPhone build asks the bridge how to reach a server, which says IPv4", function()
  expect.equal({ Util.GetIPv6("a.b"), Util.GetIPAndAddressFamily("a.b") }, { "a.b&&ipv4", "a.b", 2 })
end)
