local stage = include("_stage.lua")

local function field(input)
  local it = stage.show({
    components = { UIWidget = { width = 220, height = 40 }, UIInput = input },
    children = {
      { name = "Label", components = { UILabel = { text = "Name", width = 200, height = 24, alignment = "Left" } } },
    },
  })
  return it, it:GetComponent("UIInput"), it:Find("Label"):GetComponent("UILabel")
end

local function typeText(text)
  Driver.Type(text)
  wait.frames(1)
end

local function shortcut(key)
  Driver.Key(Key.LeftControl, true)
  player.key(key)
  Driver.Key(Key.LeftControl, false)
  wait.frames(1)
end

test("an input takes text only while it is selected, and shows its default when empty", function()
  local it, input, label = field({ characterLimit = 6, submitted = { { method = "SetActive", argument = false } } })
  typeText("lost")
  expect.equal({ input.Value, label.Text }, { "", "Name" })

  player.tap(it)
  expect.equal(label.Text, "")
  typeText("[b]长安city")
  player.key(Key.Backspace)
  expect.equal({ input.Value, label.Text, label.UsesMarkup }, { "[b]长安", "[b]长安", false })

  player.key(Key.Return)
  expect.equal({ it.SceneObject.ActiveSelf, input.IsEditing }, { false, false })
end)

test("the pointer places the caret and selects for the clipboard", function()
  local it, input = field({ value = "一二三四五" })
  player.drag(stage.beside(it, -78, 0), stage.beside(it, -42, 0))
  shortcut(Key.X)
  expect.equal({ input.Value, Driver.ClipboardText }, { "一四五", "二三" })

  player.tap(stage.beside(it, 90, 0))
  shortcut(Key.V)
  expect.equal(input.Value, "一四五二三")
end)

test("a composition shows without being part of the value", function()
  local it, input, label = field({ value = "a" })
  player.tap(it)
  Driver.Compose("ni")
  wait.frames(1)
  player.key(Key.Backspace)
  expect.equal({ input.Value, label.Text }, { "a", "ani" })

  Driver.Compose("")
  typeText("你")
  expect.equal({ input.Value, label.Text }, { "a你", "a你" })
end)

test("a long value scrolls to keep the caret in view", function()
  local it, _, label = field({ value = ("一"):rep(10) .. ("二"):rep(10) })
  player.tap(it)
  expect.equal(label.ProcessedText, ("二"):rep(10))
  player.key(Key.Home)
  expect.equal(label.ProcessedText, ("一"):rep(10))
end)

local function popup()
  local it = stage.show({
    components = {
      UIWidget = { width = 160, height = 40 },
      UIPopupList = { items = { "low", "mid", "high" }, isLocalized = true },
    },
    children = { { name = "Label", components = { UILabel = { height = 24 } } } },
  })
  player.tap(it)
  return it, it:GetComponent("UIPopupList")
end

test("a popup list is worked by taps and by keys, and shows its items in the player's language", function()
  Localization.Language = "Vietnamese"
  local it, list = popup()
  player.tap(stage.beside(it, 0, -74))
  expect.equal({ list.IsOpen, list.Value, it:Find("Label"):GetComponent("UILabel").Text }, { false, "mid", "Vừa" })

  for _, key in ipairs({ Key.Return, Key.Down, Key.Down, Key.Return }) do
    player.key(key)
  end
  expect.equal({ list.IsOpen, list.Value, it:Find("Label"):GetComponent("UILabel").Text }, { false, "high", "high" })
end)

test("a tap elsewhere closes a popup list, unless the guide is showing", function()
  local it, list = popup()
  player.tap({ 5, 5 })
  expect.equal(list.IsOpen, false)

  stage.show({ name = "uiguide" })
  player.tap(it)
  player.tap({ 5, 5 })
  expect.equal(list.IsOpen, true)
end)

test("toggles of a group take turns", function()
  local left = stage.add({ UIWidget = {}, UIToggle = { group = 1, startsActive = true } }, -100)
  local right = stage.add({ UIWidget = {}, UIToggle = { group = 1 } }, 100)
  player.tap(right)
  expect.equal({ left:GetComponent("UIToggle").Value, right:GetComponent("UIToggle").Value }, { false, true })
end)

test("a slider follows a finger", function()
  local it = stage.show({
    components = { UIWidget = { width = 200 }, UISlider = { foreground = "Fill" } },
    children = { { name = "Fill", components = { UIWidget = { width = 200 } } } },
  })
  player.drag(it, stage.beside(it, 50, 0))
  expect.near(it:GetComponent("UISlider").Value, 0.75, 0.01)
end)

test("a grid in a scroll view is sorted by a script, dragged, and moved by its bar", function()
  local rows = {}
  for number = 1, 10 do
    rows[number] = { name = tostring(number), components = { UIWidget = { clickable = true }, UIDragScrollView = {} } }
  end
  local window = stage.scrolling({
    {
      name = "Grid",
      position = { 0, 100, 0 },
      components = { UIGrid = { arrangement = "Vertical", cellHeight = 100, sortBy = "Custom" } },
      children = rows,
    },
  })
  local grid, view, bar = window:Find("View/Grid"), window:Find("View"), window:Find("Bar")
  grid:GetComponent("UIGrid").onDoSort = function(a, b)
    return tonumber(b.Name) - tonumber(a.Name)
  end
  grid:GetComponent("UIGrid"):Reposition()
  expect.equal({ grid:Find("10").LocalPosition.y, grid:Find("1").LocalPosition.y }, { 0, -900 })

  player.drag(stage.beside(window, 0, -100), stage.beside(window, 0, 100))
  expect.truthy(UIUtil.GetPanelOffsetY(view) < -150 and bar:GetComponent("UIScrollBar").Value > 0.2)

  player.drag(bar, stage.beside(bar, 0, -400))
  wait.seconds(1)
  expect.near(UIUtil.GetPanelOffsetY(view), -700, 1)
end)

test("an item is dragged into a container", function()
  local item = stage.add({ UIWidget = {}, UIDragDropItem = {} }, -200)
  local slot = stage.add({ UIWidget = {}, UIDragDropContainer = {} }, 200)
  player.drag(item, slot)
  expect.equal(item.Parent, slot)
end)

test("taps play a tween forward and back", function()
  local it = stage.add({
    UIWidget = { clickable = true },
    TweenRotation = { enabled = false, to = { 0, 0, 45 }, duration = 0.1 },
    UIPlayTween = { trigger = "ClickToggles" },
  })
  it:GetComponent("TweenRotation").to = { x = 0, y = 0, z = 90 }
  for _, angle in ipairs({ 90, 0 }) do
    player.tap(it)
    wait.seconds(0.2)
    expect.near(it.LocalEulerAngles.z, angle, 0.1)
  end
end)
