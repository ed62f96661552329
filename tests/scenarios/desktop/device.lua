-- run: --platform desktop --size 640x360

test("a desktop build counts its battery full and its screen as the window", function()
  expect.equal(Util.GetBatteryLevel(), 100)
  expect.equal(Util.GetUseMemory(), -1)
  local size = Util.GetScreenSize()
  expect.equal({ size.x, size.y }, { 640, 360 })
end)
