-- run: --platform desktop --size 640x360
-- The desktop client is a micro client, whose inputs tell the scripts when their caret shows.
local stage = include("../ui/_stage.lua")

test("an input tells when its caret shows and when it goes", function()
  local it = stage.add({ UIWidget = { width = 220, height = 40 }, UIInput = {} })
  local id, calls = spy.callback()
  UIUtil.AddInputCaretChange(it, id)
  expect.equal(UIUtil.GetInputCaretState(it), false)

  player.tap(it)
  expect.equal({ UIUtil.GetInputCaretState(it), #calls }, { true, 1 })
  player.tap({ 5, 5 })
  expect.equal({ UIUtil.GetInputCaretState(it), #calls }, { false, 2 })
  expect.equal(calls[1], { it.SceneObject })
end)
