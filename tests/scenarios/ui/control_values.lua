local stage = include("_stage.lua")

local function input()
  return stage.add({ UIInput = { defaultText = "Name" }, UILabel = { width = 200, height = 24 } })
end

test("bars and sliders keep their values within 0 to 1 and report changes", function()
  local bar, slider = stage.add({ UIProgressBar = {} }), stage.add({ UISlider = {} })
  for _, case in ipairs({ { 1.7, 1 }, { -0.2, 0 }, { 0.4, 0.4 } }) do
    UIUtil.SetProgressValue(bar, case[1])
    UIUtil.SetSliderValue(slider, case[1])
    expect.near(UIUtil.GetProgressValue(bar), case[2])
    expect.near(UIUtil.GetSliderValue(slider), case[2])
  end
  local id, calls = spy.callback()
  UIUtil.AddSliderValueChangeEvent(slider, id)
  UIUtil.SetSliderValue(slider, 0.9)
  expect.equal(calls, { { slider.SceneObject } })
  expect.equal(UIUtil.GetProgressValue(stage.add({})), 0)
  expect.errors("GetProgressValue - No such script - It")
end)

test("a toggle is read before and after its first frame, and toggled objects follow the script's handler", function()
  local box = stage.show({
    children = {
      { name = "Page" },
      {
        name = "Tab",
        components = { UIToggle = { startsActive = true }, UIToggledObjects = { shownWhenOn = { "../Page" } } },
      },
    },
  })
  local it, page = box:Find("Tab"), box:Find("Page").SceneObject
  expect.equal(UIUtil.GetToggle(it), true)
  local seen = {}
  UIUtil.AddToggleChange(it, GlobalCallback.Add(function()
    table.insert(seen, page.ActiveSelf)
  end), false)
  UIUtil.SetToggle(it, false)
  expect.equal({ seen, page.ActiveSelf, UIUtil.GetToggle(it) }, { { true }, false, false })
  UIUtil.SetToggleGroup(it, 4)
  UIUtil.SetToggleAble(it, false)
  expect.equal({ UIUtil.GetToggleGroup(it), UIUtil.GetToggleAble(it) }, { 4, false })
end)

test("a toggle given another check mark keeps the state it is in and shows it on the new mark", function()
  local box = stage.show({
    children = {
      {
        name = "Tab",
        components = { UIToggle = { activeSprite = "Old" } },
        children = {
          { name = "Old", components = { UISprite = {} } },
          { name = "New", components = { UISprite = {} } },
        },
      },
    },
  })
  local it = box:Find("Tab")
  UIUtil.SetToggle(it, true)
  UIUtil.ChangeToggleCheckMarkSprite(it, it:Find("New").SceneObject)
  wait.frames(1)
  expect.equal(UIUtil.GetToggle(it), true)
  expect.equal(UIUtil.GetToggleCheckMarkSprite(it), it:Find("New").SceneObject)
  expect.near(it:Find("New"):GetComponent("UISprite").Color.a, 1)
end)

test("selecting a toggle runs every click handler, even one that changes the list, then the listener", function()
  local it = stage.add({ UIToggle = {}, UIButton = {} })
  local order = {}
  local function record(name)
    return GlobalCallback.Add(function()
      table.insert(order, name)
    end)
  end
  local third = record("third")
  local first = GlobalCallback.Add(function()
    table.insert(order, "first")
    UIUtil.AppendButtonClick(it, third)
  end)
  UIUtil.AddButtonClick(it, first)
  UIUtil.AppendButtonClickOneShot(it, record("second"))
  local id, calls = spy.callback()
  UIEventLuaListener.GetClick(it.SceneObject, id)
  UIUtil.SetToggleSelect(it)
  expect.equal({ order, #calls, UIUtil.GetToggle(it) }, { { "first", "second" }, 1, true })
  UIUtil.SetToggleSelectState(it, false)
  expect.equal({ order[3], order[4], #calls, UIUtil.GetToggle(it) }, { "first", "second", 2, false })
end)

test("an input drops what lies beyond the basic plane, and binds its lists by the rules", function()
  local it = input()
  UIUtil.SetInputValue(it, "ab😀c")
  expect.equal({ UIUtil.GetInputValue(it), UIUtil.InputValueEquipStart(it) }, { "abc", false })
  UIUtil.SetInputValue(it, "Name")
  expect.equal(UIUtil.InputValueEquipStart(it), true)

  local a = spy.callback()
  local inputs = it:GetComponent("UIInput")
  local released = spy.releases()
  UIUtil.AddInputValueSubmit(it, 0)
  UIUtil.AddInputSubmitEvent(it, a)
  UIUtil.AddInputSubmitEvent(it, 0)
  UIUtil.AddInputSubmitEvent(it, 0)
  expect.equal(released, { 0, a })
  UIUtil.SetInputColor(it, 1, 0, 0, 1)
  expect.colour(it:GetComponent("UILabel").Color, { 1, 0, 0, 1 })
  UIUtil.SetInputCharacterLimit(it, 2)
  expect.equal(inputs.CharacterLimit, 2)
end)

test("off the micro client an input keeps its caret to itself", function()
  local it = stage.add({ UIWidget = { width = 220, height = 40 }, UIInput = {} })
  local id, calls = spy.callback()
  UIUtil.AddInputCaretChange(it, id)
  player.tap(it)
  expect.equal({ it:GetComponent("UIInput").IsEditing, UIUtil.GetInputCaretState(it), calls }, { true, false, {} })
end)

test("the end-of-text character is told apart", function()
  for _, case in ipairs({ { "", false }, { "\3", true }, { "\3x", false }, { "x", false } }) do
    expect.equal(UIUtil.IsETX(case[1]), case[2], case[1])
  end
  expect.raises(UIUtil.IsETX, nil)
end)

test("popup lists take their options from lines, and an input copies the choice", function()
  local list = stage.add({ UIPopupList = {} })
  UIUtil.SetPopupListOptions(list, "a\n\nb\n")
  expect.equal(list:GetComponent("UIPopupList").Items, { "a", "b" })
  UIUtil.AddSelection(list, "c")
  UIUtil.RemoveSelection(list, "a")
  local field = input()
  local id = GlobalCallback.Add(function()
    UIUtil.InputSetPopupListCurrentSelection(field)
  end)
  UIUtil.AddPopupListChange(list, id)
  UIUtil.SetSelection(list, "c")
  expect.equal({ UIUtil.GetSelection(list), UIUtil.GetInputValue(field) }, { "c", "c" })
end)

test("toggles, inputs and lists report in their own words", function()
  local bare = stage.add({})
  for _, case in ipairs({
    { "SetToggle", { nil, true } },
    { "SetToggleAble", { nil, true }, "SetToggleAble - bad transform" },
    { "GetToggleGroup", { bare }, "GetToggleGroup - transform It has no UIToggle" },
    { "SetToggleStartsActive", { bare, true } },
    { "SetToggleSelect", { n = 1 } },
    { "AddInputSubmitEvent", { nil, 1 }, "AddInputSubmitEvent trans is null" },
    { "AddInputSubmitEvent", { bare, 1 }, "AddInputSubmitEvent UIInput is null" },
    { "AddInputCaretChange", { bare, 1 }, "AddInputCaretChange - transform It has no UIInput" },
    { "GetInputCaretState", { bare }, "GetInputCaretState - No such script - It" },
    { "GetSelection", { bare }, "GetSelection - transform It has no UIPopupList" },
  }) do
    UIUtil[case[1]](unpack(case[2], 1, case[2].n or table.maxn(case[2])))
    expect.equal(Driver.TakeLog(2), { case[3] }, case[1])
  end
end)
