local stage = include("../ui/_stage.lua")

test("a box loop move sets out from where its object stands, in the space it moves in", function()
  local parent = stage.show({
    position = { 100, 50, 0 },
    children = { { name = "Box", position = { 10, 20, 0 }, components = { BoxLoopMove = { duration = 0.2 } } } },
  })
  local box = parent:Find("Box")
  wait.frames(1)
  expect.vector(box.LocalPosition, { 10, 20, 0 }, 0.2, "no jump to the world position")
  wait.seconds(0.4)
  expect.vector(box.LocalPosition, { 10.5, 20, 0 }, 1e-3)
end)

test("carousel cells stand on a flat ring, largest and in front at the bottom", function()
  local cells = {}
  for index = 1, 10 do
    cells[index] = {
      name = "Cell" .. index,
      components = { OfflineProduceItem = { m_Depth = { "Face" } } },
      children = { { name = "Face", components = { UIWidget = {} } } },
    }
  end
  local names = {}
  for index = 1, 10 do
    names[index] = "../Cells/Cell" .. index
  end
  local shown = stage.show({
    children = {
      { name = "Cells", children = cells },
      { name = "Ring", components = { UIWidget = {}, OfflineProduceTween = { m_CellList = names } } },
    },
  })
  local ring = shown:Find("Ring"):GetComponent("OfflineProduceTween")
  ring:OnOpenInitPos()
  ring:PlayTurnAround(270)
  local bottom, top = shown:Find("Cells/Cell1"), shown:Find("Cells/Cell6")
  expect.vector(bottom.LocalPosition, { 0, -112.5, 0 }, 1e-3)
  expect.near(bottom.LocalScale.x, 1.2, 1e-4)
  expect.equal(bottom:Find("Face"):GetComponent("UIWidget").Depth, 20)
  expect.vector(top.LocalPosition, { 0, 112.5, 0 }, 1e-3)
  expect.near(top.LocalScale.x, 0.7, 1e-4)
  expect.equal(top:Find("Face"):GetComponent("UIWidget").Depth, 6)

  ring:OnDrag({ x = 50, y = 0 })
  expect.near(ring.angle, 280, 1e-4)
  ring:PlayTurnAround(-1000)
  expect.truthy(shown:Find("Cells/Cell1").LocalScale.x > 0, "negative turns still land on the ring")
end)

test("a closing carousel shrinks while it spins, ignores drags, then calls back and takes drags again", function()
  local cells = {}
  local names = {}
  for index = 1, 10 do
    cells[index] = { name = "Cell" .. index, components = { OfflineProduceItem = {} } }
    names[index] = "../Cells/Cell" .. index
  end
  local shown = stage.show({
    children = {
      { name = "Cells", children = cells },
      {
        name = "Ring",
        components = {
          UIWidget = {},
          TweenScale = { enabled = false, duration = 0.3, Finished = { { method = "OnTweenScEnd" } } },
          OfflineProduceTween = { m_CellList = names, m_TweenSc = "." },
        },
      },
    },
  })
  local trans = shown:Find("Ring")
  local ring = trans:GetComponent("OfflineProduceTween")
  UIUtil.OnOpenPropduceTween(trans)
  local id, calls = spy.callback()
  UIUtil.PlayOfflinePropduceTween(trans, id)
  local before = ring.angle
  wait.frames(3)
  expect.near(ring.angle, before - 21, 1e-3, "seven degrees back a frame")
  ring:OnDrag({ x = 500, y = 0 })
  expect.near(ring.angle, before - 21, 1e-3, "drags are ignored while closing")
  expect.truthy(trans.LocalScale.x < 1, "shrinking")

  wait.till(function()
    return #calls == 1
  end, "the call at the end")
  local closed = ring.angle
  ring:OnDrag({ x = 50, y = 0 })
  expect.near(ring.angle, closed + 10, 1e-3, "drags turn it again")
end)
