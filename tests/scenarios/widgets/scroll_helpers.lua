local stage = include("../ui/_stage.lua")

local function named(names)
  local children = {}
  for index, name in ipairs(names) do
    children[index] = { name = name, active = name ~= "off", components = { UIWidget = { width = 10, height = 10 } } }
  end
  return children
end

test("grids sort by number, largest first, or by sibling, last first", function()
  for _, case in ipairs({
    { "GridSortByName", { "3", "10", "2" }, { "10", "3", "2" } },
    { "UIGridForSiblingIndexSort", { "a", "b", "c" }, { "c", "b", "a" } },
  }) do
    local it = stage.show({
      components = { [case[1]] = { sortBy = "Custom", cellWidth = 20, arrangement = "Horizontal" } },
      children = named(case[2]),
    })
    wait.frames(2)
    for index, name in ipairs(case[3]) do
      expect.near(it:Find(name).LocalPosition.x, 20 * (index - 1), 1e-3, case[1] .. " " .. name)
    end
  end
end)

--- A paged view whose pages are these names, and an indicator row of toggles beside it.
local function paged(pages)
  local shown = stage.show({
    children = {
      { name = "Cell", active = false, components = { UIWidget = {}, UIToggle = { group = 7 } } },
      {
        name = "View",
        components = { UIPanel = {}, UIScrollView = {} },
        children = { { name = "Pages", children = named(pages) } },
      },
      {
        name = "Marks",
        components = { UIGrid = { cellWidth = 20 }, ScrollViewControl = { scrollView = "../View", cell = "../Cell" } },
      },
    },
  })
  return shown:Find("Marks")
end

test("a paged view gets a mark for each page with the first on, and none for a lone page", function()
  local marks = paged({ "1", "2", "3" })
  marks:GetComponent("ScrollViewControl"):initScroll()
  expect.equal(marks.ChildCount, 3)
  expect.equal({ marks:GetChild(0).Name, marks:GetChild(2).Name }, { "1", "3" })
  expect.truthy(marks:GetChild(0):GetComponent("UIToggle").Value)
  expect.truthy(marks.SceneObject.ActiveSelf)

  for _, pages in ipairs({ { "1" }, { "1", "off" } }) do
    local lone = paged(pages)
    lone:GetComponent("ScrollViewControl"):initScroll()
    expect.truthy(not lone.SceneObject.ActiveSelf, #pages .. " pages")
  end
end)

test("a view without active pages, or a centred page without a mark, switches on nothing", function()
  local marks = paged({ "off", "off" })
  local control = marks:GetComponent("ScrollViewControl")
  control:initScroll()
  control:OnDragFinished()
  expect.equal(marks.ChildCount, 0)
end)
