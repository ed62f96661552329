local stage = include("../ui/_stage.lua")

local function cardTable()
  return stage.show({
    children = {
      {
        name = "Target",
        position = { 150, 0, 0 },
        components = { UIWidget = { width = 80, height = 80, clickable = true } },
      },
      {
        name = "Hand",
        children = {
          {
            name = "Card",
            position = { -150, 0, 0 },
            components = { UIWidget = { width = 60, height = 80, depth = 3 }, CardDrag = {} },
          },
        },
      },
    },
  })
end

local function drop(shown)
  local card = shown:Find("Hand/Card")
  player.drag(stage.beside(card, 0, 0), stage.beside(shown:Find("Target"), 0, 0), 6)
  wait.frames(2)
end

test("a card tells its release callback, then its one-shot ids, and ids added meanwhile wait", function()
  local shown = cardTable()
  local drag = shown:Find("Hand/Card"):GetComponent("CardDrag")
  local order = {}
  local later = GlobalCallback.Add(function()
    order[#order + 1] = "later"
  end)
  local once = GlobalCallback.Add(function()
    order[#order + 1] = "once"
    drag:SetReleaseCallback(later, true)
  end)
  local always = GlobalCallback.Add(function(_, surface)
    order[#order + 1] = surface.Name
  end)
  drag:SetReleaseCallback(once, true)
  drop(shown)
  expect.equal(order, {}, "no release callback, so the one-shot id waits")

  drag:SetReleaseCallback(always, false)
  drop(shown)
  expect.equal(order, { "Target", "once" })
  drop(shown)
  expect.equal(order, { "Target", "once", "Target", "later" })
end)

test("pressing a card lifts it above the others and letting go puts it back", function()
  local shown = cardTable()
  local card = shown:Find("Hand/Card")
  player.press(stage.beside(card, 0, 0))
  wait.frames(1)
  expect.equal({ card.LocalPosition.y, card:GetComponent("UIWidget").Depth }, { 120, 53 })
  player.release(stage.beside(card, 0, 0))
  wait.frames(1)
  expect.equal({ card.LocalPosition.y, card:GetComponent("UIWidget").Depth }, { 0, 3 })
end)

--- Two places side by side, each tagged and holding one item with these components and a child.
local function places(tag, itemName, item)
  local function place(name, x, child)
    return {
      name = name,
      tag = tag == "Item" and "Untagged" or tag,
      position = { x, 0, 0 },
      components = { UIWidget = { width = 100, height = 100, clickable = true } },
      children = {
        {
          name = itemName[name] or itemName.default,
          tag = tag == "Item" and "Item" or "Untagged",
          components = item,
          children = { { name = child } },
        },
      },
    }
  end
  return stage.show({ name = "Places", children = { place("A", -150, "spt_hero"), place("B", 150, "Mark") } })
end

local function carry(shown, from, to)
  player.drag(stage.beside(shown:Find(from), 0, 0), stage.beside(shown:Find(to), 0, 0), 6)
  wait.frames(2)
end

test("a line-up item swaps with the occupant of the slot it is dropped on, or moves into an empty one", function()
  local item = { UIWidget = { width = 60, height = 80, depth = 2 }, LineUpDrag = {} }
  local shown = places("Drag and Drop Item", { default = "Hero" }, item)
  carry(shown, "A/Hero", "B")
  expect.truthy(shown:Find("A/Hero/Mark"), "the occupant went to the emptied slot")
  expect.truthy(shown:Find("B/Hero/spt_hero"), "the dragged item took its place")
  expect.vector(shown:Find("A/Hero").LocalPosition, { 0, 0, 0 })
  expect.vector(shown:Find("B/Hero").LocalPosition, { 0, 0, 0 })
  expect.truthy(shown:Find("B/Hero"):GetComponent("BoxCollider").Enabled, "occupants take clicks again")
  shown.SceneObject:DestroyNow()

  shown = places("Drag and Drop Item", { default = "Hero" }, item)
  shown:Find("B/Hero").SceneObject:DestroyNow()
  carry(shown, "A/Hero", "B")
  expect.equal({ shown:Find("A").ChildCount, shown:Find("B").ChildCount }, { 0, 1 }, "moved into a slot of no occupant")
  expect.truthy(shown:Find("B/Hero/spt_hero"))
end)

test("a tactical position swaps with the one it is dropped on, but an empty one goes back", function()
  local item = {
    UIWidget = { width = 60, height = 80, depth = 2 },
    BoxCollider = { size = { 60, 80, 0 } },
    TacticalDrag = {},
  }
  local shown = places("Item", { A = "1", B = "2" }, item)
  carry(shown, "A/1", "B/2")
  expect.truthy(shown:Find("A/2") and shown:Find("B/1"), "swapped")
  expect.vector(shown:Find("A/2").LocalPosition, { 0, 0, 0 })
  expect.vector(shown:Find("B/1").LocalPosition, { 0, 0, 0 })
  expect.equal(
    { UIUtil.GetUIDepth(shown:Find("B/1")), shown:Find("B/1"):GetComponent("BoxCollider").Enabled },
    { 2, true }
  )
  shown.SceneObject:DestroyNow()

  shown = places("Item", { A = "0", B = "2" }, item)
  carry(shown, "A/0", "B/2")
  expect.truthy(shown:Find("A/0") and shown:Find("B/2"), "the empty position stays")
  expect.vector(shown:Find("A/0").LocalPosition, { 0, 0, 0 })
end)
