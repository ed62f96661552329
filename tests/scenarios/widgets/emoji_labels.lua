-- run: --draws --size 400x300
local stage = include("../ui/_stage.lua")

local WHITE = { 1, 1, 1, 1 }

--- A label 300 wide at the middle of the screen, left to right from x = -150.
local function label(settings)
  settings.width, settings.height = settings.width or 300, settings.height or 200
  settings.pivot, settings.alignment = settings.pivot or "Left", "Left"
  settings.overflow, settings.fontSize, settings.color = settings.overflow or "ResizeHeight", 20, WHITE
  local it = stage.add({ UIEmojiLabel = settings }, -150, 0)
  return it, it:GetComponent("UIEmojiLabel")
end

--- The active emoji pictures under a label, in their order.
local function pictures(it)
  local shown = {}
  for index = 0, it.ChildCount - 1 do
    local child = it:GetChild(index)
    if child.SceneObject.ActiveSelf then
      shown[#shown + 1] = child
    end
  end
  return shown
end

--- The runs of a colour along a row of the screen, as { first, last } pixels.
local function runs(y, isColour)
  local found, start = {}, nil
  for x = 0, 400 do
    local inside = x < 400 and isColour(Driver.Pixel(x, y))
    if inside and not start then
      start = x
    elseif not inside and start then
      found[#found + 1] = { start, x - 1 }
      start = nil
    end
  end
  return found
end

local function isRed(pixel)
  return pixel.r > 0.8 and pixel.g < 0.3 and pixel.b < 0.3
end

local function isInk(pixel)
  return pixel.r > 0.5 and pixel.g > 0.5 and pixel.b > 0.5
end

test("an emoji becomes a placeholder, a width space and a picture", function()
  local it, emoji = label({})
  emoji:SetText("ab[E700]cd", false, -1, -1)
  expect.equal(emoji.Text, "ab\u{2001}\u{2005}cd")
  wait.till(function()
    return #pictures(it) == 1
  end, "the picture")
  local picture = pictures(it)[1]:GetComponent("UISprite_Icon")
  expect.equal({ picture.SpriteName, picture.atlasName, picture.Width }, { "700", "chatatlas", 40 })

  emoji:SetText("ab[E801]cd", false, -1, -1)
  expect.equal(emoji.Text, "ab\u{2001}cd")
  wait.frames(2)
  expect.equal(#pictures(it), 1)
  expect.equal(pictures(it)[1]:GetComponent("UISprite_Icon").Width, 20)
end)

test("emoji pictures sit between the letters around them, in wrapped, bold and linked text", function()
  for _, text in ipairs({
    "Il [E602] Il",
    "[b]Il [E602] Il[/b]",
    "[b]I[i]l[/i] [E602] Il[/b]",
    "[u]Il [E602] Il[/u]",
    "[url=3/a_b]Il  x [E602] Il[/url]",
    "IIIIIIIIIIIIIIIIIIIIIIIIIIIIIIIIIIIIIIIIIIIIIIII Il [E602] Il",
  }) do
    local it, emoji = label({ width = 120 })
    emoji:SetText(text, false, -1, -1)
    local picture = wait.till(function()
      local shown = pictures(it)[1]
      return shown and shown:GetComponent("UISprite_Icon").Atlas and shown
    end, "the picture")
    wait.frames(1)
    local centre = stage.beside(picture, 0, 0)
    local red = runs(math.floor(centre.y), isRed)
    expect.equal(#red, 1, text)
    local ink = runs(math.floor(centre.y), isInk)
    local before, after = 0, 400
    for _, run in ipairs(ink) do
      if run[2] < red[1][1] then
        before = before + 1
      elseif run[1] > red[1][2] then
        after = after + 1
      else
        error(("the picture covers the letters of %q"):format(text))
      end
    end
    expect.truthy(before >= 2 and after >= 2, text .. ": letters on both sides")
    it.SceneObject:Destroy()
    wait.frames(1)
  end
end)

test("a text with fewer emoji hides the pictures it does not need", function()
  local it, emoji = label({})
  emoji:SetText("[E602][E602][E602]x", false, -1, -1)
  wait.till(function()
    return #pictures(it) == 3
  end, "three pictures")
  emoji:SetText("[E602]x", false, -1, -1)
  wait.till(function()
    return #pictures(it) == 1
  end, "one picture")
  emoji:SetText("no pictures", false, -1, -1)
  expect.equal(#pictures(it), 0)
end)

test("a picture destroyed under the label is replaced in its own place", function()
  local it, emoji = label({})
  emoji:SetText("[E602] and [E602]", false, -1, -1)
  wait.till(function()
    return #pictures(it) == 2
  end, "two pictures")
  pictures(it)[1].SceneObject:DestroyNow()
  emoji:SetText("[E700] alone", false, -1, -1)
  wait.till(function()
    local shown = pictures(it)
    return #shown == 1 and shown[1]:GetComponent("UISprite_Icon").SpriteName == "700"
  end, "the new emoji's picture, and no other")
end)

test("a picture shows its emoji's effect, and one used again for another emoji takes that one's", function()
  UIUtil.AddEmojiEffect("602", "fx_scene_ui_fx-ui-pinmu-duanji-1")
  UIUtil.AddEmojiEffect("700", "late_burst")
  local it, emoji = label({})
  local function effects()
    local shown, picture = {}, it.ChildCount > 0 and it:GetChild(0)
    for index = 0, picture and picture.ChildCount - 1 or -1 do
      local effect = picture:GetChild(index)
      shown[#shown + 1] = { effect.Name, effect.SceneObject.ActiveSelf }
    end
    return shown
  end
  for _, case in ipairs({
    { "[E602]x", "fx_scene_ui_fx-ui-pinmu-duanji-1(Clone)" },
    { "[E700]x", "late_burst(Clone)" },
    { "[E602]y", "fx_scene_ui_fx-ui-pinmu-duanji-1(Clone)" },
  }) do
    emoji:SetText(case[1], false, -1, -1)
    wait.till(function()
      local shown = effects()
      return #shown == 1 and shown[1][1] == case[2]
    end, case[2])
    expect.equal(effects(), { { case[2], true } }, case[1])
  end
  emoji:SetText("[E603]z", false, -1, -1)
  wait.frames(3)
  expect.equal(effects(), { { "fx_scene_ui_fx-ui-pinmu-duanji-1(Clone)", false } }, "an emoji without one hides it")
end)

test("an ellipsis cuts the text after so many characters", function()
  local _, emoji = label({})
  for _, case in ipairs({
    { "abcdef", 3, "abc..." },
    { "abc", 3, "abc..." },
    { "abc", 0, "a..." },
    { "[b]abc[/b]", 2, "[b]a..." },
  }) do
    emoji:SetText(case[1], false, case[2], -1)
    expect.equal(emoji.Text, case[3], case[1])
  end
end)

test("coordinates become links that the script hears of, but only in range", function()
  local it, emoji = label({})
  emoji:SetText("go (120,45) now", true, -1, -1)
  expect.equal(emoji.Text, "go [url=#1_120_45][F89F00FF][u](120,45)[/u][-][/url] now")
  emoji:SetText("go \u{FF08}7\u{FF0C}8\u{FF09}", true, -1, -1)
  expect.equal(emoji.Text, "go [url=#1_7_8][F89F00FF][u](7,8)[/u][-][/url]")
  emoji:SetText("far (1600,5)", true, -1, -1)
  expect.equal(emoji.Text, "far (1600,5)")
  expect.truthy(it:GetComponent("BoxCollider"), "a collider all the same")
  emoji:SetText("go (120,45)", false, -1, -1)
  expect.equal(emoji.Text, "go (120,45)")
end)

test("a click on a lone link reports it, wherever the label is clicked", function()
  local it, emoji = label({ pivot = "TopLeft" })
  local id, calls = spy.callback()
  emoji:SetText("[E602][E602] see [url=3/sword_7]the sword[/url] here", false, -1, id)
  wait.frames(2)
  player.tap(stage.beside(it, 280, -10))
  expect.equal(calls, { { 3, "sword", "7" } })
end)

test("a label of fixed size that gains a link later takes clicks over its whole rectangle", function()
  local it, emoji = label({ pivot = "TopLeft", overflow = "Clamp", height = 60 })
  local id, calls = spy.callback()
  emoji:SetText("no link yet", false, -1, id)
  wait.frames(2)
  emoji:SetText("see [url=3/sword_7]the sword[/url]", false, -1, id)
  wait.frames(2)
  player.tap(stage.beside(it, 280, -50))
  expect.equal(calls, { { 3, "sword", "7" } })
end)

test("link data of any shape is decoded or ignored", function()
  local _, emoji = label({})
  local id, calls = spy.callback()
  emoji:SetText("x", false, -1, id)
  for _, data in ipairs({ "3/a", "4/a_b_c", "nothing", "x/a_b", "2.5/a", "99999999999/a", "/a" }) do
    emoji:ClickHyperLinks(data)
  end
  expect.equal(calls, { { 3, "a", "a" }, { 4, "a", "b" } })

  emoji:SetText("y", false, -1, -1)
  emoji:ClickHyperLinks("5/k")
  expect.equal(#calls, 3, "a callback of -1 keeps the handler")
end)

test("emoji width spaces are set by name, and odd indexes count as none", function()
  local _, emoji = label({})
  UIEmojiLabel.SetEmojiSpace("602", -99)
  emoji:SetText("[E602]x", false, -1, -1)
  expect.equal(emoji.Text, "\u{2001}x")
  UIEmojiLabel.SetEmojiSpace("602", 7)
  emoji:SetText("[E602]x", false, -1, -1)
  expect.equal(emoji.Text, "\u{2001}x")
  UIEmojiLabel.SetEmojiSpace("602", 4)
  emoji:SetText("[E602]x", false, -1, -1)
  expect.equal(emoji.Text, "\u{2001}\u{2006}x")
  UIEmojiLabel.SetEmojiSpace("602", 0)
end)

test("chat text of any shape never throws, and a flood of tags is read quickly", function()
  local pieces = {
    "[b]", "[/b]", "[u]", "[/u]", "[i]", "[/i]", "[-]", "[url=", "]", "[/url]", "[url=3/a_b]", "[E602]", "[E700]",
    "[E1]", "[E", "[E12345]", "[FF0000]", "[FF00FF80]", "[", "(", "\u{FF08}", "12", "-3", ",", "\u{FF0C}", ")",
    "\u{FF09}", " ", "\n", "a", "界", "😀", "\u{2001}", "\xFF", "\xED\xA0\x80", "[b", "[/", "[/u", "(1,2)",
  }
  math.randomseed(9)
  local it, emoji = label({ width = 150 })
  local id = spy.callback()
  for round = 1, 400 do
    local parts = {}
    for index = 1, math.random(0, 40) do
      parts[index] = pieces[math.random(#pieces)]
    end
    local text = table.concat(parts)
    local limit = math.random() < 0.5 and -1 or math.random(0, 30)
    emoji:SetText(text, math.random() < 0.5, limit, round % 3 == 0 and id or -1)
    emoji:ClickHyperLinks(text)
    if round % 20 == 0 then
      wait.frames(1)
    end
  end
  wait.frames(2)
  player.tap(stage.beside(it, 20, 0))

  local started = os.clock()
  emoji:SetText(string.rep("[url=[E6[b][u] (1,", 20000), true, -1, -1)
  wait.frames(2)
  expect.truthy(os.clock() - started < 2, "a flood of unclosed tags is read in time")
end)

test("a click trigger on the label sends a coordinate link's data as it is written", function()
  local it, emoji = label({ pivot = "TopLeft", width = 200 })
  emoji:SetText("(120,45)", true, -1, -1)
  local trigger = it.SceneObject:AddComponent("TriggerCallbackOnClick")
  local id, calls = spy.callback()
  trigger:SetCallback(id)
  wait.frames(2)
  player.tap(stage.beside(it, 20, -10))
  expect.equal(calls, { { "#1_120_45" } })

  trigger:SetCallback(0)
  player.tap(stage.beside(it, 20, -10))
  expect.equal(#calls, 1)
end)

test("scripts write emoji labels and counting labels through the facade, with its lines", function()
  local it, emoji = label({})
  local id, calls = spy.callback()
  UIUtil.SetRichLabelTextTrans(it, "see [url=2/x_y]this[/url]", false, -1, id)
  expect.equal(UIUtil.GetUIEmojiLabelText(it), emoji.Text)
  emoji:ClickHyperLinks("2/x_y")
  expect.equal(calls, { { 2, "x", "y" } })
  expect.equal(UIUtil.GetUIEmojiLabelText(nil), "")

  local plain = stage.add({ UILabel = {} })
  UIUtil.SetRichLabelTextTrans(nil, "x", false, -1, -1)
  UIUtil.SetRichLabelTextTrans(plain, "x", false, -1, -1)
  UIUtil.SetTweenLabelTextTrans(plain, 1, 2, 0)
  expect.errors(
    "UIUtil.SetRichLabelTextTrans - bad go",
    "UIUtil.SetRichLabelTextTrans - Gameobject has no UIEmojiLabel It",
    "UIUtil.SetTweenLabelTextTrans - Gameobject has no TweenLabel It"
  )
  expect.equal(UIUtil.GetUIEmojiLabelText(plain), nil)
end)
