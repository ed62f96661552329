-- run: --platform desktop --size 640x360

test("a desktop build counts its battery full and its screen as the window", function()
  expect.equal(Util.GetBatteryLevel(), 100)
  expect.equal(Util.GetUseMemory(), -1)
  local size = Util.GetScreenSize()
  expect.equal({ size.x, size.y }, { 640, 360 })
end)

test("voice is ready at once on a desktop, without the phone's answers", function()
  Driver.MicrophoneFile = nil
  wait.frames(3)
  Driver.TakeLog(1)
  Util.StartRecord()
  wait.frames(2)
  expect.equal(Driver.TakeLog(1), {})
  Util.InitRecord("", "", '{"type":3}')
  Util.StartRecord()
  wait.frames(2)
  expect.logged("warning", "There is no microphone")
end)

test("off Android the channel's exit dialog comes at every request, and never from the back key", function()
  Driver.Agrees = false
  wait.frames(3)
  Driver.TakeLog(0)
  player.key(27)
  wait.frames(2)
  expect.equal(Driver.TakeLog(0), {})
  for _ = 1, 2 do
    Util.ReqSdkAppoint(19, "showExit")
    wait.frames(2)
    expect.equal(Driver.TakeLog(0), { "Local channel: Leave the game? No" })
  end
end)
