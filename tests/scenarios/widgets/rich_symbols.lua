local stage = include("../ui/_stage.lua")

local function rich(settings)
  local it = stage.add({
    UILabel = { width = settings and settings.omitLine and 200 or 600, height = 20, fontSize = 20 },
    SymbolRichLabel = settings or {},
  }, -100, 0)
  return it, it:GetComponent("SymbolRichLabel")
end

--- The texts of the labels that the paragraph is made of, in order of creation.
local function texts(it)
  local found = {}
  for index = 0, it.ChildCount - 1 do
    local child = it:GetChild(index)
    local label = child:GetComponent("UILabel")
    if child.SceneObject.ActiveSelf and label then
      found[#found + 1] = label.Text
    end
  end
  return found
end

test("a text with commands becomes labels and a link that reports its click", function()
  local it, paragraph = rich()
  local id, calls = spy.callback()
  paragraph:ShowStr("Take *#select=the sword^3_1^sword_7#* *#img=none#**#oops", id)
  local shown = texts(it)
  expect.equal(shown[1], "Take ")
  expect.equal(shown[2], "[url=3/sword_7][3FC193]the sword[-][/url]")
  expect.equal({ shown[#shown - 1], shown[#shown] }, { "#none", "*#oops" }, "unknown picture, unclosed command")
  wait.frames(2)
  player.tap(stage.beside(it:GetChild(1), 20, 10))
  expect.equal(calls, { { 3, "sword", "7" } })
end)

test("a paragraph cut after its lines ends in dots, and a link of no known colour is plain text", function()
  local it, paragraph = rich({ omitLine = 1 })
  paragraph:ShowStr(string.rep("word ", 40), -1)
  local shown = texts(it)
  expect.equal(#shown, 1)
  expect.truthy(shown[1]:sub(-3) == "...", shown[1])

  paragraph.omitLine = 0
  paragraph:ShowStr("*#select=gold^2_9^x_1#*", -1)
  expect.logged("error", "2_9: the link's colour is not in the table.")
  expect.equal(texts(it), { "gold" })
end)
