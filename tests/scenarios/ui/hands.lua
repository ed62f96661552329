-- run: --size 800x600
-- Each control is worked as a player would: with a finger, with the mouse, and with the keys.
local stage = include("_stage.lua")

local HANDS = { { "a finger", player }, { "the mouse", player.mouse } }

--- Works the selected object with a key, as a player who has tabbed to it would.
local function keyOn(it, key)
  UICamera.Selected = it.SceneObject
  player.key(key)
end

test("a button is clicked by either hand and by the Return key, and its object's listener hears it", function()
  local it, id, calls = stage.add({ UIWidget = {}, UIButton = {} }), spy.callback()
  local heard = 0
  UIUtil.AddButtonClick(it, id)
  UIEventListener.Of(it.SceneObject).Clicked:Add(function()
    heard = heard + 1
  end)
  for _, hand in ipairs(HANDS) do
    hand[2].tap(it)
  end
  keyOn(it, Key.Return)
  expect.equal({ #calls, heard }, { 3, 3 })
end)

test("a toggle with pages is flipped by either hand and by the Return key, but not by the right button", function()
  local window = stage.show({
    children = {
      { name = "Page" },
      {
        name = "Tab",
        components = { UIWidget = {}, UIToggle = {}, UIToggledObjects = { shownWhenOn = { "../Page" } } },
      },
    },
  })
  local tab, page = window:Find("Tab"), window:Find("Page").SceneObject
  local toggle = tab:GetComponent("UIToggle")
  for _, case in ipairs({
    { player.tap, true },
    { player.mouse.tap, false },
    {
      function()
        keyOn(tab, Key.Return)
      end,
      true,
    },
  }) do
    case[1](tab)
    expect.equal({ toggle.Value, page.ActiveSelf }, { case[2], case[2] })
  end

  local point = Driver.ScreenPoint(tab)
  Driver.MouseMove(point.x, point.y)
  Driver.MouseButton(1, true)
  wait.frames(1)
  Driver.MouseButton(1, false)
  wait.frames(1)
  expect.equal(toggle.Value, true)
end)

test("a slider follows either hand and steps with the arrow keys", function()
  local it = stage.show({
    components = { UIWidget = { width = 200 }, UISlider = { foreground = "Fill" } },
    children = { { name = "Fill", components = { UIWidget = { width = 200 } } } },
  })
  local slider = it:GetComponent("UISlider")
  for _, case in ipairs({ { player, 50, 0.75 }, { player.mouse, -50, 0.25 } }) do
    case[1].drag(stage.beside(it, 0, 0), stage.beside(it, case[2], 0))
    expect.near(slider.Value, case[3], 0.01)
  end
  keyOn(it, Key.Right)
  keyOn(it, Key.Right)
  keyOn(it, Key.Left)
  expect.near(slider.Value, 0.35, 0.001)
end)

--- A view 300 high over ten rows of 100 that can scroll by 700, with a bar beside it.
local function list()
  local rows = {}
  for number = 1, 10 do
    rows[number] = {
      name = tostring(number),
      position = { 0, 200 - 100 * number, 0 },
      components = { UIWidget = { width = 100, height = 100, clickable = true }, UIDragScrollView = {} },
    }
  end
  local window = stage.scrolling(rows)
  return window, window:Find("View"), window:Find("Bar"):GetComponent("UIScrollBar")
end

test("a list scrolls under the wheel, runs on after a flick, springs back and pages with the keys", function()
  local window, view, bar = list()
  player.mouse.wheel(window, -2)
  wait.seconds(1)
  expect.near(view.LocalPosition.y, 160, 8, "a notch glides about 80 pixels")
  expect.truthy(bar.Value > 0.2, "the bar follows the wheel")

  -- A quick flick of 200 pixels carries the content far beyond where the finger let go.
  local from = stage.beside(window, 0, -100)
  player.drag(from, stage.beside(window, 0, 100), 4)
  local released = view.LocalPosition.y
  wait.seconds(2)
  expect.truthy(view.LocalPosition.y > released + 100, "momentum")
  expect.near(view.LocalPosition.y, 700, 1)

  -- Pulled past its end, it gives way a little and comes back.
  player.mouse.drag(from, stage.beside(window, 0, 100), 10)
  wait.seconds(2)
  expect.near(view.LocalPosition.y, 700, 1)

  keyOn(view:Find("8"), Key.PageUp)
  wait.seconds(2)
  expect.near(view.LocalPosition.y, 400, 8)
end)

test("a scroll bar is dragged by either hand and stepped with the arrow keys", function()
  local _, view, bar = list()
  for _, case in ipairs({ { player, 1, 700 }, { player.mouse, -1, 0 } }) do
    local handle = bar.Transform
    case[1].drag(handle, stage.beside(handle, 0, -400 * case[2]))
    wait.seconds(1)
    expect.near(view.LocalPosition.y, case[3], 1, case[1] == player and "finger" or "mouse")
  end
  keyOn(bar, Key.Down)
  keyOn(bar, Key.Down)
  keyOn(bar, Key.Up)
  wait.seconds(1)
  expect.near(view.LocalPosition.y, 70, 1, "a tenth of the way down")
end)

test("pages centre themselves after a drag by either hand", function()
  local pages = {}
  for number = 1, 5 do
    pages[number] = {
      name = tostring(number),
      position = { 200 * (number - 1), 0, 0 },
      components = { UIWidget = { width = 200, height = 100, clickable = true }, UIDragScrollView = {} },
    }
  end
  local window = stage.show({
    children = {
      {
        name = "View",
        components = {
          UIPanel = { clipping = "Hard", clipSize = { 200, 100 } },
          UIScrollView = { movement = "Horizontal" },
        },
        children = { { name = "Pages", components = { UICenterOnChild = {} }, children = pages } },
      },
    },
  })
  local centre = window:Find("View/Pages"):GetComponent("UICenterOnChild")
  for _, case in ipairs({ { player, -130, "2" }, { player.mouse, 120, "1" } }) do
    -- Held still before letting go, so that no momentum carries the pages on.
    local hand, to = case[1], stage.beside(window, case[2], 0)
    hand.press(window)
    hand.slide(window, to, 10)
    wait.frames(10)
    hand.release(to)
    wait.seconds(1)
    expect.equal(centre.CenteredObject.Name, case[3])
    expect.near(window:Find("View").LocalPosition.x, 200 - 200 * tonumber(case[3]), 1)
  end
end)

test("an item is dragged into a container with the mouse", function()
  local item = stage.add({ UIWidget = {}, UIDragDropItem = {} }, -200)
  local slot = stage.add({ UIWidget = {}, UIDragDropContainer = {} }, 200)
  player.mouse.drag(item, slot)
  expect.equal(item.Parent, slot)
end)

test("a widget grows under the mouse and shrinks while it is pressed", function()
  local it = stage.add({ UIWidget = { clickable = true }, UIPressScale = {} })
  local function scale()
    wait.seconds(0.2)
    return it.LocalScale.x
  end
  Driver.MouseMove(Driver.ScreenPoint(it).x, Driver.ScreenPoint(it).y)
  expect.near(scale(), 1.1, 0.001)
  Driver.MouseButton(0, true)
  expect.near(scale(), 0.95, 0.001)
  Driver.MouseButton(0, false)
  Driver.MouseMove(5, 5)
  expect.near(scale(), 1, 0.001)

  player.press(it)
  expect.near(scale(), 0.95, 0.001)
  player.release(it)
  expect.near(scale(), 1, 0.001)
end)

test("a model turns as either hand drags across its pad", function()
  local window = stage.show({
    children = {
      { name = "Model" },
      {
        name = "Pad",
        components = { UIWidget = { width = 300, clickable = true }, UISpinOnDrag = { target = "../Model" } },
      },
    },
  })
  local pad, model = window:Find("Pad"), window:Find("Model")
  local left, right = stage.beside(pad, -100, 0), stage.beside(pad, 100, 0)
  player.drag(left, right)
  expect.near(model.LocalEulerAngles.y, 260, 0.5, "a finger turns it")
  player.mouse.drag(right, left)
  expect.near(model.LocalEulerAngles.y % 360, 0, 0.5, "and the mouse turns it back")
end)

test("a popup list opens and chooses under the mouse", function()
  local it = stage.show({
    components = { UIWidget = { width = 160, height = 40 }, UIPopupList = { items = { "low", "mid", "high" } } },
    children = { { name = "Label", components = { UILabel = { height = 24 } } } },
  })
  local popup = it:GetComponent("UIPopupList")
  player.mouse.tap(it)
  expect.equal(popup.IsOpen, true)
  player.mouse.tap(stage.beside(it, 0, -104))
  expect.equal({ popup.IsOpen, popup.Value }, { false, "high" })
end)

test("an input is focused and its caret placed by the mouse", function()
  local it = stage.show({
    components = { UIWidget = { width = 220, height = 40 }, UIInput = { value = "abcd" } },
    children = {
      { name = "Label", components = { UILabel = { text = "", width = 200, height = 24, alignment = "Left" } } },
    },
  })
  local input = it:GetComponent("UIInput")
  player.mouse.tap(stage.beside(it, -100, 0))
  Driver.Type("X")
  wait.frames(1)
  expect.equal({ input.IsEditing, input.Value }, { true, "Xabcd" })
end)
