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
