local stage = include("../ui/_stage.lua")

--- A view 100 wide and 300 high with a looping list of items 80 by 50, and that list.
local function list(direction)
  local vertical = direction == "Up_to_Down" or direction == "Down_to_Up"
  local shown = stage.show({
    children = {
      { name = "Template", active = false, components = { UIWidget = { width = 80, height = 50 } } },
      {
        name = "View",
        components = {
          UIPanel = { clipping = "Hard", clipSize = vertical and { 100, 300 } or { 300, 100 } },
          UIScrollView = {},
        },
        children = { { name = "Content" } },
      },
      {
        name = "Looper",
        components = {
          Qev_LoopScrollView = {
            arrangeDirection = direction,
            itemPrefab = "../Template",
            scrollView = "../View",
            itemParent = "../View/Content",
            gapDis = 10,
            itemStartPos = vertical and { 0, 125, 0 } or { 0, 0, 0 },
          },
        },
      },
    },
  })
  return shown:Find("View"), shown:Find("View/Content"), shown:Find("Looper"):GetComponent("Qev_LoopScrollView")
end

--- The active items, each as { entry, position }, in entry order.
local function items(content, entries)
  local found = {}
  for index = 0, content.ChildCount - 1 do
    local child = content:GetChild(index)
    if child.SceneObject.ActiveSelf then
      found[#found + 1] = { entries[child], child.LocalPosition, child }
    end
  end
  table.sort(found, function(a, b)
    return a[1] < b[1]
  end)
  return found
end

--- A fill callback that notes each item's entry, and makes entry 3 twice as high.
local function filler()
  local entries, calls = {}, 0
  local id = GlobalCallback.Add(function(trans, entry)
    calls = calls + 1
    entries[trans] = entry
    trans:GetComponent("UIWidget").Height = entry == 3 and 100 or 50
  end)
  return id, entries, function()
    return calls
  end
end

test("a looping list grows one item an end a frame to fill the view, spacing items by their filled sizes", function()
  local _, content, looper = list("Up_to_Down")
  local id, entries = filler()
  looper:InitLua(1000, id)
  wait.frames(12)
  local shown = items(content, entries)
  expect.equal(shown[1][1], 0)
  expect.equal(#shown, 6, "five entries in view and a spare")
  expect.near(shown[1][2].y, 125, 1e-3)
  for index = 2, #shown do
    local above, below = shown[index - 1], shown[index]
    local heights = (above[1] == 3 and 100 or 50) / 2 + (below[1] == 3 and 100 or 50) / 2
    expect.near(above[2].y - below[2].y, 10 + heights, 1e-3, "entry " .. below[1])
  end
end)

test("scrolling far keeps a bounded number of items, and parks no more than three", function()
  local view, content, looper = list("Up_to_Down")
  local id, entries = filler()
  looper:InitLua(1000, id)
  wait.frames(12)
  local scroll = view:GetComponent("UIScrollView")
  local most = 0
  for _ = 1, 200 do
    scroll:MoveRelative({ x = 0, y = 60 })
    wait.frames(1)
    most = math.max(most, #items(content, entries))
    expect.truthy(content.ChildCount <= #items(content, entries) + 3, "parked items")
  end
  expect.truthy(most <= 9, "items at most: " .. most)
  local shown = items(content, entries)
  expect.truthy(shown[1][1] > 150, "the list has moved on to entry " .. shown[1][1])
end)

test("a list from right to left puts entry 1 left of entry 0, and one entry makes one item", function()
  local _, content, looper = list("Right_to_Left")
  local id, entries = filler()
  looper:InitLua(2, id)
  wait.frames(4)
  local shown = items(content, entries)
  expect.equal(#shown, 2)
  expect.truthy(shown[2][2].x < shown[1][2].x, "leftward")

  local _, single, one = list("Up_to_Down")
  one:InitLua(1, id)
  wait.frames(4)
  expect.equal(#items(single, entries), 1)

  local _, none, empty = list("Up_to_Down")
  empty:InitLua(0, id)
  wait.frames(2)
  expect.equal(none.ChildCount, 0)
end)

test("a new item is added as a child is: at rest under its parent and on the parent's layer", function()
  local view, content, looper = list("Up_to_Down")
  local template = view.Parent:Find("Template")
  template.LocalScale = { x = 2, y = 2, z = 2 }
  template.SceneObject.Layer = 0
  local id, entries = filler()
  looper:InitLua(1, id)
  wait.frames(2)
  local item = items(content, entries)[1][3]
  expect.vector(item.LocalScale, { 1, 1, 1 })
  expect.equal(item.SceneObject.Layer, content.SceneObject.Layer)
end)

test("a looping list without its template logs its line and makes nothing", function()
  local shown = stage.show({
    children = {
      {
        name = "View",
        components = { UIPanel = { clipping = "Hard", clipSize = { 100, 300 } }, UIScrollView = {} },
        children = { { name = "Content" } },
      },
      {
        name = "Looper",
        components = { Qev_LoopScrollView = { scrollView = "../View", itemParent = "../View/Content" } },
      },
    },
  })
  expect.errors("Qev_LoopScrollView.Awake() 有属性没有在inspector中赋值")
  local id, _, calls = filler()
  shown:Find("Looper"):GetComponent("Qev_LoopScrollView"):InitLua(5, id)
  wait.frames(3)
  expect.equal({ shown:Find("View/Content").ChildCount, calls() }, { 0, 0 })
end)
