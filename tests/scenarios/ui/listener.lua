local stage = include("_stage.lua")

local EVENTS = "Submit Click DoubleClick Hover Press PressSelect Select Scroll "
  .. "DragStart Drag DragOver DragOut DragEnd Drop Key Tooltip"

--- Shows a widget that listens to everything, and returns it and the last arguments of each event, by name.
local function listening(x)
  local it, heard = stage.add({ UIWidget = { clickable = true } }, x), {}
  local listener = UIEventLuaListener.Get(it.SceneObject)
  for name in EVENTS:gmatch("%a+") do
    listener["on" .. name] = GlobalCallback.Add(function(...)
      heard[name] = { ... }
    end)
  end
  return it, heard, listener
end

test("taps and keys reach their callbacks", function()
  local it, heard = listening()
  local go = it.SceneObject
  player.tap(it)
  player.tap(it)
  player.key(Key.Return)
  expect.equal(heard, {
    Select = { go, true },
    Press = { go, false },
    PressSelect = { go, false },
    Click = { go },
    DoubleClick = { go },
    Key = { go, Key.Return },
    Submit = { go },
  })
end)

test("a drag is heard by its source and by what it ends on", function()
  local source, fromSource = listening(-200)
  local slot, fromSlot = listening(200)
  player.drag(source, slot, 10)
  expect.equal({ fromSource.DragStart, fromSource.DragEnd }, { { source.SceneObject }, { source.SceneObject } })
  expect.vector(fromSource.Drag[2], { 40, 0 }, 0.1)
  expect.equal(fromSource.PressSelect, { slot.SceneObject, false })
  expect.equal(fromSlot, {
    DragOver = { slot.SceneObject },
    DragOut = { slot.SceneObject },
    Drop = { slot.SceneObject, source.SceneObject },
  })
end)

test("without its collider a listener hears only the drag", function()
  local it, heard, listener = listening()
  local from, to = Driver.ScreenPoint(it), stage.beside(it, 30, 0)
  player.press(from)
  heard.Select, heard.Press, heard.PressSelect = nil, nil, nil
  listener.isColliderEnabled = false
  player.slide(from, to)
  player.release(to)
  expect.truthy(heard.DragStart and heard.Drag and heard.DragEnd)
  expect.equal({ heard.Press, heard.PressSelect, heard.Click, heard.DragOver }, {})
end)

test("the mouse hovers, scrolls and asks for a tooltip", function()
  local it, heard = listening(300)
  local point = Driver.ScreenPoint(it)
  Driver.MouseMove(point.x, point.y)
  wait.till(function()
    return heard.Tooltip
  end)
  expect.equal({ heard.Hover, heard.Tooltip }, { { it.SceneObject, true }, { it.SceneObject, true } })
  Driver.Wheel(-2)
  wait.frames(1)
  expect.equal(heard.Scroll, { it.SceneObject, -2 })
end)

test("a getter releases the id that it replaces", function()
  local window = stage.show({ children = { { name = "Ok" } } })
  local released = spy.releases()
  for _, id in ipairs({ 5, 5, 6, 0 }) do
    expect.equal(UIEventLuaListener.GetChildClick(window, "Ok", id).onClick, id)
  end
  expect.equal(released, { 5, 6 })

  expect.equal({ UIEventLuaListener.GetChildClick(window, "Missing", 1) }, {})
  UIEventLuaListener.GetChildClick(nil, "Ok", 1)
  UIEventLuaListener.GetPress(nil, 1)
  UIEventLuaListener.GetOnDragEnd(nil, 1)
  UIEventLuaListener.GetHover(nil, 1)
  expect.errors(
    "UIEventLuaListener.GetChild - bad transform",
    "UIEventLuaListener.GetPressChild - bad transform",
    "UIEventLuaListener.GetOnDragEnd - bad transform",
    "UIEventLuaListener.GetTrans - bad GameObject"
  )
end)
