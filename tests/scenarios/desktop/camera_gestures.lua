-- run: --size 640x360 --platform desktop
local rig = include("../input/_rig.lua")

test("on the desktop client a long press leaves the interface shown", function()
  local controller = rig.build()
  local shown = spy.on("Battle.SetAllViewState")
  player.press({ 300, 200 })
  wait.frames(40)
  player.release({ 300, 200 })
  player.tap({ 300, 200 })
  expect.equal({ shown, rig.read(controller, "isShowUiView") }, { {}, true })
end)
