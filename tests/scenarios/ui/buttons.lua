local stage = include("_stage.lua")

local function button()
  return stage.add({ UIWidget = {}, UIButton = { onClick = { { method = "ResetLocalPose" } } } })
end

--- Returns the list of the names of the handlers that have fired, and a function that issues an id for a name.
local function journal()
  local fired = {}
  return fired, function(name)
    return GlobalCallback.Add(function()
      table.insert(fired, name)
    end)
  end
end

test("a new click handler replaces all but the guide's, last to first", function()
  local it, fired, named = button(), journal()
  local once = named("once")
  UIUtil.AppendGuideClick(it, named("guide"))
  UIUtil.AppendButtonClickOneShot(it, once)

  local released = spy.releases()
  UIUtil.AddButtonClick(it, named("click"))
  expect.equal(released, { once, 0 })

  player.tap(it)
  player.tap(it)
  expect.equal(fired, { "guide", "click", "click" })
  expect.equal(released, { once, 0 }, "a one-shot that has run is not released")
end)

test("handlers are removed by kind", function()
  for operation, expected in pairs({
    RemoveGuideClickEvent = { 13 },
    RemoveOnShotClickEvent = { 13, 12 },
    ClearButtonClick = { 0, 11, 12, 13 },
  }) do
    local it = button()
    UIUtil.AppendButtonClick(it, 11)
    UIUtil.AppendButtonClickOneShot(it, 12)
    UIUtil.AppendGuideClick(it, 13)

    local released = spy.releases()
    UIUtil[operation](it)
    expect.equal(released, expected, operation)
  end
end)

test("a child's button reports the child", function()
  local window = stage.show({ children = { { name = "Ok", components = { UIWidget = {}, UIButton = {} } } } })
  local id, calls = spy.callback()
  UIUtil.AddChildButtonClick(window, "Ok", id)
  player.tap(window)
  expect.equal(calls, { { window:Find("Ok").SceneObject } })
end)

test("a one-shot click gives a plain widget a silent button", function()
  local it, id, calls = stage.add({ UIWidget = {} }), spy.callback()
  UIUtil.AddButtonClickOneShot(it, id)
  player.tap(it)
  player.tap(it)
  expect.equal({ #calls, it:GetComponent("UIButton").isPlaySound }, { 1, false })
end)

test("a disabled button ignores taps", function()
  local it, id, calls = button(), spy.callback()
  UIUtil.AddSelfButtonClick(it.SceneObject, id)
  UIUtil.SetButtonEnabled(it, false)
  player.tap(it)
  expect.equal({ #calls, UIUtil.GetButtonEnabled(it.SceneObject) }, { 0, false })

  UIUtil.SetButtonEnabled(it.SceneObject, true)
  player.tap(it)
  expect.equal(#calls, 1)
end)

test("a look set during a press is the one that the button returns to", function()
  local it = stage.add({ UISprite = { spriteName = "up" }, UIButton = { pressedSprite = "down" } })
  local sprite = it:GetComponent("UISprite")
  player.press(it)
  UIUtil.SetButtonNormalSprite(it, "gold")
  UIUtil.SetButtonDefaultColor(it, "FF0000")
  expect.equal(sprite.SpriteName, "down")
  player.release(it)
  expect.equal(sprite.SpriteName, "gold")
  expect.colour(sprite.Color, { 1, 0, 0, 1 })
end)

test("a scripted click works the button and the toggle", function()
  local it, id, calls = stage.add({ UIWidget = {}, UIButton = {}, UIToggle = {} }), spy.callback()
  UIUtil.AddButtonClick(it, id)
  UIUtil.ClickGameObject(it)
  expect.equal({ #calls, it:GetComponent("UIToggle").Value }, { 1, true })
end)

test("colours come as texts and as packed numbers", function()
  for _, case in ipairs({
    { "FF8000", { 1, 128 / 255, 0, 1 } },
    { "00ff0080", { 0, 1, 0, 128 / 255 } },
    { "00FF001", { 0, 1, 0, 1 } },
    { "112233", { 17 / 255, 34 / 255, 51 / 255, 1 } },
    { " FF 00", { 15 / 255, 15 / 255, 0, 1 } },
    { 0xFF, { 0, 0, 1, 1 } },
    { 0x00FF00FF, { 1, 0, 1, 1 } },
    { 0xFF000080, { 1, 0, 0, 128 / 255 } },
  }) do
    expect.colour(UIUtil.HexToColor(case[1]), case[2], 0.001, case[1])
  end
  expect.raises(UIUtil.HexToColor, "FF80")
  expect.raises(UIUtil.HexToColor, "#FF8000")
  expect.truthy(expect.raises(UIUtil.HexToColor, true):find("invalid arguments to method: UIUtil.HexToColor", 1, true))
end)

test("a button may destroy itself in its own click handler", function()
  local it, calls = button(), 0
  UIUtil.AddButtonClick(
    it,
    GlobalCallback.Add(function(go)
      calls = calls + 1
      go:DestroyNow()
    end)
  )
  UIUtil.AppendButtonClick(
    it,
    GlobalCallback.Add(function()
      calls = calls + 1
    end)
  )
  player.tap(it)
  player.tap({ 400, 300 })
  expect.equal(calls, 2, "the handlers after it still run")
end)

test("the facade can be made, which does nothing", function()
  local calls = spy.on("GlobalCallback.Callback")
  expect.truthy(UIUtil.New() ~= nil)
  expect.equal(calls, {})
end)
