local stage = include("../ui/_stage.lua")

--- A view 100 wide and 500 high whose content holds a recycling list of items 100 high, and that list.
local function list(settings)
  local vertical = settings.vertical ~= false
  settings.item, settings.vertical = "../../Template", nil
  local shown = stage.show({
    children = {
      { name = "Template", active = false, components = { UIWidget = { width = 80, height = 100 } } },
      {
        name = "View",
        components = {
          UIPanel = { clipping = "Hard", clipSize = vertical and { 100, 500 } or { 500, 100 } },
          UIScrollView = { movement = vertical and "Vertical" or "Horizontal" },
        },
        children = { { name = "Content", components = { AdvenceListContent = settings } } },
      },
    },
  })
  return shown:Find("View"), shown:Find("View/Content"):GetComponent("AdvenceListContent")
end

--- The items under the list's area, each as { entry, y }.
local function items(content)
  local area, found = content.Transform:Find("AREA"), {}
  for index = 0, area.ChildCount - 1 do
    local child = area:GetChild(index)
    if child.SceneObject.ActiveSelf then
      local position = child.LocalPosition
      found[#found + 1] = { child:GetComponent("BaseListItem").itemIndex, position.y, position.x }
    end
  end
  table.sort(found, function(a, b)
    return a[1] < b[1]
  end)
  return found
end

--- Checks that every item stands where its entry belongs and that no entry is shown twice.
local function expectInPlace(content, offset, cell)
  local seen = {}
  for _, shown in ipairs(items(content)) do
    expect.truthy(not seen[shown[1]], "entry " .. shown[1] .. " is shown once")
    seen[shown[1]] = true
    expect.near(shown[2], -(cell or 100) * shown[1] + offset.y, 1e-2, "entry " .. shown[1])
  end
end

test("a long list keeps a fixed number of items, each in its entry's place, however far it is scrolled", function()
  -- The pitch of 100 with an offset, and a fractional pitch: 500 / 37.5 rows in view, two spares each end, two fixed.
  for _, case in ipairs({ { 100, { 3, 7, 0 }, 11 }, { 37.5, { 0, 0, 0 }, 20 } }) do
    local cell, offset, count = case[1], case[2], case[3]
    local view, content = list({ offset = offset, cellHeight = cell })
    local id, calls = spy.callback()
    content:InitLua(100000, id, false, 0, 0, 0)
    expect.equal(#items(content), count)
    expect.equal(#calls, count)
    expect.equal(items(content)[count][1], 99999)
    expectInPlace(content, { y = offset[2] }, cell)

    local scroll = view:GetComponent("UIScrollView")
    for _, step in ipairs({ 37.5, 250, 1000, 33.3, 4999.9, 100, -2000, 170000 }) do
      scroll:MoveRelative({ x = 0, y = step })
      wait.frames(1)
      expect.equal(#items(content), count)
      expectInPlace(content, { y = offset[2] }, cell)
    end
    local last = calls[#calls]
    expect.truthy(last[3] == false, "a moved item is not new")
    view.Parent.SceneObject:Destroy()
    wait.frames(1)
  end
end)

test("setting the index scrolls there, and beyond the end to the end", function()
  local view, content = list({})
  local id = spy.callback()
  content:InitLua(50, id, false, 0, 0, 0)
  local panel = view:GetComponent("UIPanel")
  local top = panel.ClipOffset.y
  content.index = 20
  wait.frames(1)
  expect.near(panel.ClipOffset.y, top - (100 * 20 - 25), 1e-3)
  expectInPlace(content, { y = 0 })

  content.index = 500
  wait.frames(1)
  expect.near(panel.ClipOffset.y, top - (5000 - 500), 1e-3)
  expectInPlace(content, { y = 0 })
end)

test("a new list starts at its top, so that the index can be set to where the old one was", function()
  local view, content = list({})
  local id = spy.callback()
  content:InitLua(50, id, false, 0, 0, 0)
  local top = view:GetComponent("UIPanel").ClipOffset.y
  content.index = 10
  wait.frames(1)
  local before = content.index
  content:InitLua(50, id, false, 0, 0, 0)
  expect.equal(content.index, 0)
  content.index = before
  wait.frames(1)
  expect.near(view:GetComponent("UIPanel").ClipOffset.y, top - (100 * before - 25), 1e-3)
end)

test("short lists give every entry an item, and no entries keep the old ones", function()
  for _, case in ipairs({ { 1, 1 }, { 2, 2 }, { 11, 11 }, { 12, 11 } }) do
    local _, content = list({})
    local id = spy.callback()
    content:InitLua(case[1], id, false, 0, 0, 0)
    expect.equal(#items(content), case[2], case[1] .. " entries")
    content:InitLua(0, id, false, 0, 0, 0)
    wait.frames(1)
    expect.equal(content:GetDataLength(), case[1])
  end
end)

test("a horizontal list recycles along x", function()
  local view, content = list({ vertical = false, isVertical = false })
  local id = spy.callback()
  content:InitLua(1000, id, false, 0, 0, 0)
  view:GetComponent("UIScrollView"):MoveRelative({ x = -12345, y = 0 })
  wait.frames(1)
  local seen = {}
  for _, shown in ipairs(items(content)) do
    expect.truthy(not seen[shown[1]])
    seen[shown[1]] = true
    expect.near(shown[3], 100 * shown[1], 1e-3)
  end
  expect.truthy(seen[123] and seen[124], "the entries in view")
end)

test("refreshing binds every item again, one a frame, and a new list ends it", function()
  local _, content = list({})
  local id, calls = spy.callback()
  content:InitLua(30, id, false, 0, 0, 0)
  for index = #calls, 1, -1 do
    calls[index] = nil
  end
  content:RefreshListData()
  wait.frames(2)
  local refreshed = #calls
  expect.truthy(refreshed >= 2 and refreshed < 11, "some items so far")
  content:InitLua(5, id, false, 0, 0, 0)
  wait.frames(12)
  expect.equal(#calls, refreshed + 5, "only the new items' first binding")
end)

test("a list outside a scroll view or without a template logs its line and builds nothing", function()
  local it = stage.add({ AdvenceListContent = {} })
  local content = it:GetComponent("AdvenceListContent")
  content:InitLua(10, 0, false, 0, 0, 0)
  expect.errors("UIScrollView CONTENT IS WRONG LOCATION!!!!")
  expect.equal(content.Transform:Find("AREA").ChildCount, 0)

  local _, untemplated = list({})
  untemplated.item = nil
  untemplated:InitLua(10, 0, false, 0, 0, 0)
  expect.errors("item is Null")
  wait.frames(2)
  expect.equal(untemplated.Transform:Find("AREA").ChildCount, 0)
end)

test("scripts drive the lists through the facade, and a missing list gives its line", function()
  local view, content = list({})
  local id, calls = spy.callback()
  local holder = content.Transform
  UIUtil.InitAdvenceList(holder, 40, id)
  expect.equal(#calls, 11)
  UIUtil.SetAdvenceListIndex(holder, 30)
  wait.frames(1)
  local area = holder:Find("AREA")
  local row = UIUtil.GetAdvenceTransByIndex(area, 39)
  expect.equal(UIUtil.GetAdvenceListIndex(row), 39)
  expect.equal(UIUtil.GetAdvenceTransByIndex(area, 5000), nil)
  expect.truthy(view, "the view")

  local bare = stage.add({})
  UIUtil.InitAdvenceList(bare, 3, id)
  UIUtil.InitLoopview(bare, 3, id)
  UIUtil.RefreshAdvenceList(bare)
  expect.errors(
    "InitAdvenceList has no loop view",
    "InitLoopview has no loop view",
    "RefreshAdvenceList has no loop view"
  )
end)
