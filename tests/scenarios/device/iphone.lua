-- run: --platform iphone

test("an iPhone build reads neither battery nor memory", function()
  expect.equal({ Util.GetBatteryLevel(), Util.GetUseMemory() }, { -1, -1 })
end)
