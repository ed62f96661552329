local stage = include("_stage.lua")

-- Ten rows of 100 in a view of 300 that scrolls vertically.
local function rows(movement)
  local list = {}
  for number = 1, 10 do
    list[number] = {
      name = tostring(number),
      components = { UIWidget = { width = 80, height = 100, clickable = true }, UIDragScrollView = {} },
    }
  end
  local window = stage.scrolling({
    {
      name = "Grid",
      position = { 0, 100, 0 },
      components = { UIGrid = { arrangement = "Vertical", cellHeight = 100 } },
      children = list,
    },
  })
  local view = window:Find("View")
  view:GetComponent("UIScrollView").Movement = movement or 1
  return view, view:Find("Grid")
end

test("whether a view should move depends on its movement", function()
  for _, case in ipairs({ { 1, true, true }, { 2, false, true }, { 0, false, true } }) do
    local view = rows(case[1])
    expect.equal({ UIUtil.GetScrollViewShouldMove(view), UIUtil.IsShouldMoveScrollView(view) }, { case[2], case[3] })
  end
end)

test("a table lays out at once, a grid's deferred form waits for its update", function()
  local _, grid = rows()
  local layout = grid:GetComponent("UIGrid")
  layout.CellHeight = 50
  UIUtil.SetGridRepositionNow(grid)
  expect.equal(grid:Find("2").LocalPosition.y, -100)
  wait.frames(1)
  expect.equal(grid:Find("2").LocalPosition.y, -50)
  UIUtil.SetGridCellWidth(grid, 70)
  layout.CellHeight = 40
  UIUtil.SetGridReposition(grid)
  expect.equal({ grid:Find("2").LocalPosition.y, UIUtil.GetGridCellHeight(grid), UIUtil.GetGridCellWidth(grid) },
    { -40, 40, 70 })

  local table = stage.add({ UITable = { columns = 1 } })
  build({ name = "A", components = { UIWidget = { height = 30 } } }, table)
  build({ name = "B", components = { UIWidget = { height = 30 } } }, table)
  UIUtil.SetTableColumnsAndReposition(table, 2, 5, 0)
  expect.equal(table:Find("B").LocalPosition.y, table:Find("A").LocalPosition.y)
end)

test("a sort asks the script which of two comes first", function()
  local _, grid = rows()
  grid:GetComponent("UIGrid").SortBy = 4
  UIUtil.SetGridSortDelegate(grid, GlobalCallback.Add(function(a, b)
    return tonumber(b.Name) - tonumber(a.Name)
  end))
  UIUtil.SetGridReposition(grid)
  expect.equal({ grid:Find("10").LocalPosition.y, grid:Find("1").LocalPosition.y }, { 0, -900 })
end)

test("tracking to an item moves by the heights before it", function()
  local items = {}
  for number = 1, 4 do
    items[number] = { name = tostring(number), components = { UIWidget = { height = 100 + number } } }
  end
  local holder = stage.show({
    name = "Holder",
    components = {
      UIPanel = { clipping = "Hard", clipSize = { 100, 300 } },
      UIScrollView = { prohibitSlideOnTop = false },
    },
    children = { { name = "Content", children = items } },
  })
  local start = holder.LocalPosition.y
  UIUtil.TrackToItem(holder, holder:Find("Content/1"))
  expect.near(holder.LocalPosition.y, start)
  UIUtil.TrackToItem(holder, holder:Find("Content/3"))
  expect.near(holder.LocalPosition.y - start, 203)
end)

test("single-slot handlers replace each other without a release", function()
  local view = rows()
  local released = spy.releases()
  local five, heard5 = spy.callback()
  local six, heard6 = spy.callback()
  UIUtil.SetScrollViewOnStoppedMoving(view, five)
  UIUtil.SetScrollViewOnStoppedMoving(view, six)
  player.drag(stage.beside(view, 0, -100), stage.beside(view, 0, 100))
  wait.till(function()
    return #heard6 > 0
  end, "the view to stop")
  expect.equal({ #heard5, released, heard6[1][1] }, { 0, {}, view })
end)

test("centring for a stall centres once, past the script's handler, and then switches itself off", function()
  local pages = {}
  for number = 1, 5 do
    pages[number] = {
      name = tostring(number),
      position = { 200 * (number - 1), 0, 0 },
      components = { UIWidget = { width = 200, height = 100 } },
    }
  end
  local window = stage.scrolling({ { name = "Pages", components = { UICenterOnChild = {} }, children = pages } })
  local view, holder = window:Find("View"), window:Find("View/Pages")
  view:GetComponent("UIPanel").ClipSize = { x = 200, y = 100 }
  view:GetComponent("UIScrollView").Movement = 0
  local centring = holder:GetComponent("UICenterOnChild")
  local id, heard = spy.callback()
  UIUtil.SetScrollViewOnCenter(holder, id)
  centring.Enabled = false

  UIUtil.ScrollViewCenterOnForStall(holder, holder:Find("3"))
  expect.equal(centring.Enabled, true)
  wait.frames(2)
  expect.equal({ #heard, centring.Enabled, UIUtil.GetScrollViewCenter(holder).Name }, { 0, false, "3" })
  wait.seconds(1)
  expect.near(view.LocalPosition.x, -400, 1)
end)

test("a spring tells the script where it arrived, and the restricting spring keeps that", function()
  local view = stage.show({ name = "View", components = { UIPanel = { clipping = "Hard", clipSize = { 100, 100 } } } })
  local id, calls = spy.callback()
  UIUtil.SetScrollViewCallBack(view, id)
  UIUtil.SetScrollViewPostionWithStrength(view, { x = 0, y = 50, z = 0 }, 20)
  wait.seconds(1.5)
  expect.equal(#calls, 1)
  expect.vector(calls[1][1], { 0, 50, 0 })
  expect.vector(view:GetComponent("UIPanel").ClipOffset, { -0, -50 })

  UIUtil.SetRestrictWithinBounds(view, { x = 0, y = 0, z = 0 })
  wait.seconds(1.5)
  expect.equal({ view.LocalPosition.y, #calls }, { 0, 2 })
end)

test("a scroll bar takes a value as it is", function()
  local bar = stage.add({ UIWidget = {}, UIScrollBar = {} })
  UIUtil.SetScroviewBarValue(bar, 0.25)
  expect.equal(UIUtil.GetScroviewBarValue(bar), 0.25)
end)

test("an item is centred in its view at once, and not when the content fits", function()
  local view, grid = rows()
  UIUtil.SetScrollViewCenter(grid:Find("6"))
  local panel = view:GetComponent("UIPanel")
  local middle = panel:WorldPoint(4)
  expect.near(grid:Find("6").Position.y, middle.y, 1)

  local small = stage.show({
    name = "Small",
    components = { UIPanel = { clipping = "Hard", clipSize = { 100, 300 } }, UIScrollView = {} },
    children = { { name = "Row", position = { 0, 50, 0 }, components = { UIWidget = {} } } },
  })
  UIUtil.SetScrollViewCenter(small:Find("Row"))
  expect.near(small.LocalPosition.y, 0)
  UIUtil.SetScrollViewCenter(stage.add({}))
  expect.logged("info", "SetScrollViewCenter UIScrollView null ")
end)

test("scroll operations report in their own words", function()
  local bare = stage.add({})
  for _, case in ipairs({
    { "GetScrollViewIsDragging", { bare }, "GetScrollViewisDragging - No such script - It" },
    { "GetScrollViewIsDragging", { n = 1 }, "GetScrollViewisDragging - bad trans" },
    { "SetScollContentOrigin", { bare, 1 }, "SetScollContentOrigin UIScrollView is  null" },
    { "SetScroviewBarValue", { bare, 1 }, "UIScrollBar is  null" },
    { "SetScroviewBarValue", { nil, 1, n = 2 }, "ScroviewBar bad trans" },
    { "GetScroviewBarValue", { bare }, "GetScroviewBarValue UIScrollBar is  null" },
    { "SetScrollViewPostion", { nil, { x = 0, y = 0, z = 0 } }, "SetScrollViewPostion - bad trans" },
    { "SetRestrictWithinBounds", { bare, { x = 0, y = 0, z = 0 } } },
    { "TrackToItem", { bare, bare } },
    { "GetGridColumnLimit", { bare }, "GetGridColumnLimit - No such script - It" },
    { "CalculateUIWidgetHight", { n = 1 }, "CalculateUIWidgetHight - bad trans" },
  }) do
    UIUtil[case[1]](unpack(case[2], 1, case[2].n or table.maxn(case[2])))
    expect.equal(Driver.TakeLog(2), { case[3] }, case[1])
  end
end)
