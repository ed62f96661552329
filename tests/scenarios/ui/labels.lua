local stage = include("_stage.lua")

local function label(settings)
  settings = settings or {}
  settings.width, settings.height = settings.width or 200, settings.height or 40
  local it = stage.add({ UILabel = settings })
  return it, it:GetComponent("UILabel")
end

test("list, join and format operations write one text each", function()
  local it, widget = label()
  for _, case in ipairs({
    { "SetLabelFList", { "Gold: %d pieces", "12", "+3" }, "Gold: 12+3 pieces" },
    { "SetLabelFList", { "%s and %s", "a", "b" }, "ab and %s" },
    { "SetLabelFList", { "100%% of %d", "7" }, "1007 of %d" },
    { "SetLabelFList", { "Gold", "12" }, "" },
    { "SetLabelFList", { "Gold: %d" }, "" },
    { "SetLabelFList", { "%d + %d", 12, 3.5 }, "123.5 + %d" },
    { "SetLabelSList", { ",", "a", "b", "c" }, "a,b,c" },
    { "SetLabelSList", { ",", "a", nil, "c" }, "a,c" },
    { "SetLabelSList", { ",", "a", "b", nil, n = 4 }, "a,b," },
    { "SetLabelSList", { "", "a", "b", "c" }, "abc" },
    { "SetLabelSList", { "," }, "" },
    { "SetLabelFormat", { "Hello" }, "" },
    { "SetLabelFormat", { "%05.1f|%-4d|%x|%s|%3s", 3.14159, 7, 255, "hi", true }, "003.1|7   |ff|hi|true" },
    { "SetLabelFormat", { "%d/%d", 3.9, -3.9 }, "3/-3" },
    { "SetLabelFormatCP", { "{0}/{1}", 3, 5 }, "3/5" },
    { "SetLabelFormatCP", { "{0,4}|{1:F2}", "a", 2 }, "   a|2.00" },
    { "SetLabelFormatCP", { "{0}" }, "" },
  }) do
    widget.Text = "old"
    UIUtil[case[1]](it, unpack(case[2], 1, case[2].n or table.maxn(case[2])))
    expect.equal(widget.Text, case[3], case[1] .. " " .. tostring(case[2][1]))
  end
end)

test("a bad numbered placeholder is the script's error and leaves the text", function()
  local it, widget = label({ text = "kept" })
  expect.raises(UIUtil.SetLabelFormatCP, it, "{1}", 1)
  expect.equal(widget.Text, "kept")
end)

test("child operations find the label by path and report in their own words", function()
  local parent = stage.show({
    name = "Box",
    children = { { name = "Row", children = { { name = "Name", components = { UILabel = {} } } } }, { name = "Bare" } },
  })
  UIUtil.SetChildLabelText(parent, "Row/Name", "Ann")
  UIUtil.SetChildLabelFormat(parent, "Row/Name", "%s!", UIUtil.GetLabelText(parent:Find("Row/Name")))
  UIUtil.SetChildLabelFormatCP(parent, "Row/Name", "<{0}>", UIUtil.GetLabelText(parent:Find("Row/Name")))
  expect.equal(UIUtil.GetLabelText(parent:Find("Row/Name")), "<Ann!>")

  for _, case in ipairs({
    { "SetChildLabelText", { nil, "Name", "x" }, "UIUtil.SetChildLabelText - bad parent when set Name to x" },
    { "SetChildLabelText", { parent, "Gone", "x" }, "UIUtil.SetChildLabelText - bad child when get Gone in Box" },
    { "SetChildLabelText", { parent, "Bare", "x" } },
    { "SetChildLabelFList", { nil, "Name", "%d", "1" }, "UIUtil.SetChildLabelFList - bad parent when set Name" },
    { "SetChildLabelFList", { parent, "Gone", "%d", "1" } },
    { "SetChildLabelFList", { parent, "Bare", "%d", "1" },
      "UIUtil.SetChildLabelFList - Gameobject has no UILabel Bare" },
    { "SetChildLabelSList", { nil, "Name", ",", "1" }, "UIUtil.SetChildLabelSList - bad parent when set Name" },
    { "SetChildLabelSList", { parent, "Gone", ",", "1" },
      "UIUtil.SetChildLabelSList - bad child when get Gone in Box" },
    { "SetChildLabelFormatCP", { nil, "Name", "{0}", 1 },
      "UIUtil.SetChildLabelFormatCP - bad parent when set Name to {0}" },
    { "SetChildLabelFormat", { parent, "Bare", "%d", 1 },
      "UIUtil.SetChildLabelFormat - Gameobject has no UILabel Bare" },
    { "SetLabelFormat", { parent, "%d", 1 }, "UIUtil.SetLabelFormat - Gameobject has no UILabel Box" },
    { "SetLabelTextTrans", { parent, "x", false }, "UIUtil.SetLabelTextTrans - Gameobject has no UILabel Box" },
    { "SetLabelTextTrans", { nil, "x", false } },
    { "SetLabelColor", { nil, 1, 1, 1, 1 }, "UIUtil.SetLabelColor - bad go" },
    { "SetLabelEffect", { parent, 1 } },
    { "SetChildLabelHexColor", { parent, "Gone", 0xFF0000 }, "UIUtil.SetChildLabelHexColor - bad go" },
    { "SetLabelColGradient", { nil, "FFFFFF", "000000" }, "SetLabelColGradient bad trans" },
    { "SetLabelColGradient", { parent, "FFFFFF", "000000" }, "bad UILabel" },
    { "SetLabelColGradient", { parent, 1, 2 }, "SetLabelColGradient, bad label" },
    { "ResetTypeWriter", { parent, "x" }, "ResetTypeWriter TypewriterEffect is  null" },
    { "SetTypeWriterSpeed", { nil, 1, 1 }, "SetTypeWriterSpeed bad trans" },
  }) do
    UIUtil[case[1]](unpack(case[2], 1, table.maxn(case[2])))
    expect.equal(Driver.TakeLog(2), { case[3] }, case[1])
  end
  expect.raises(UIUtil.SetLabelSpaceX, parent, 2)
  expect.equal({ UIUtil.GetLabelText(nil), UIUtil.GetLabelText(parent), UIUtil.GetLabelWidth(nil) }, { "", nil, 0 })
end)

test("a middle label is centred while one line fits", function()
  for _, case in ipairs({ { 60, 1 }, { 59, 2 } }) do
    local it, widget = label({ height = case[1], fontSize = 20, spacingY = 10, alignment = "Right" })
    UIUtil.SetLabelTextTrans(it, "text", true)
    expect.equal(widget.Alignment, case[2], case[1])
  end
end)

test("colours, effects and gradients reach the label", function()
  local it, widget = label()
  UIUtil.SetLabelHexColor(it, "FF8000")
  expect.colour(widget.Color, { 1, 128 / 255, 0, 1 })
  UIUtil.SetLabelHexColor(it, 0x80FF0080)
  expect.colour(widget.Color, { 128 / 255, 1, 0, 128 / 255 })
  UIUtil.SetLabelEffect(it, 2)
  UIUtil.SetLabelOutLineHexColor(it, "0000FF")
  UIUtil.SetLabelColGradient(it, 0xFF0000, 0x0000FF)
  UIUtil.SetLabelSize(it, 31)
  UIUtil.SetLabelSpaceY(it, 4)
  expect.equal({ widget.EffectStyle, widget.FontSize, widget.SpacingY }, { 2, 31, 4 })
  expect.colour(widget.EffectColor, { 0, 0, 1, 1 })
  expect.colour(widget.GradientTop, { 1, 0, 0, 1 })
  expect.colour(widget.GradientBottom, { 0, 0, 1, 1 })

  for _, form in ipairs({ { "00FF00" }, { 0x00FF00 }, { { r = 0, g = 1, b = 0, a = 1 } }, { 0, 1, 0, 1 } }) do
    widget.EffectColor = { r = 1, g = 1, b = 1, a = 1 }
    UIUtil.SetLabelEffectColor(it, unpack(form))
    expect.colour(widget.EffectColor, { 0, 1, 0, 1 }, 0.001, type(form[1]))
  end
end)

test("a character outside the basic plane is cut off whole", function()
  for _, case in ipairs({
    { "abc", ",", "a,b,c" },
    { "a", ",", "a" },
    { "", ",", "" },
    { "a😀b", "|", "a|😀|b" },
    { "中文", " ", "中 文" },
  }) do
    expect.equal(UIUtil.GetCutOffString(case[1], case[2]), case[3], case[1])
  end
end)

test("emoji effects are kept by name", function()
  expect.equal(UIUtil.GetEmojiEffect("smile"), nil)
  UIUtil.AddEmojiEffect("smile", "fx_a")
  UIUtil.AddEmojiEffect("smile", "fx_b")
  expect.equal(UIUtil.GetEmojiEffect("smile"), "fx_b")
end)

test("the typewriter types afresh, at its speed, and reports its end", function()
  local it = stage.add({ UILabel = { width = 200, height = 40 }, TypewriterEffect = {} })
  local id, calls = spy.callback()
  UIUtil.SetTypeWriterSpeed(it, 600, 0)
  UIUtil.AddTypeWriterTweenFinishEvent(it, id)
  UIUtil.ResetTypeWriter(it, "Hello")
  wait.till(function()
    return #calls > 0
  end, "the end of typing")
  expect.equal(UIUtil.GetLabelText(it), "Hello")
  local released = spy.releases()
  UIUtil.AddTypeWriterTweenFinishEvent(it, 0)
  expect.equal(released, { id })
end)

test("chat text typed by others neither throws nor hangs", function()
  local it, widget = label({ width = 120, height = 200 })
  local nasty = {
    "[url=1/2_3]", "[/url][url=][b][i][u][s][sub][sup]", "[ff0000", "[-][-][-]", "%s%s%s%n%p%", "{0}{", "😀😀[😀]",
    string.rep("[b]", 500) .. "x", "\0\1\2", string.rep("😀", 300),
  }
  for _, text in ipairs(nasty) do
    UIUtil.SetLabelTextTrans(it, text, true)
    UIUtil.SetLabelFList(it, text, text)
    UIUtil.SetLabelFormat(it, text, text)
    UIUtil.GetCutOffString(text, text)
    wait.frames(1)
  end
  expect.truthy(widget.Text ~= nil)
end)
