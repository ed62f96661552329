--- A flight grid of cells of 1 whose low corner is the origin, with a wall across x = 5 from z = -3 to 3 and from 3
--- below the ground to 3 above it.
local function wallGrid()
  local x, y, z = {}, {}, {}
  for height = -3, 3 do
    for across = -3, 3 do
      table.insert(x, 5)
      table.insert(y, height)
      table.insert(z, across)
    end
  end
  local grid = { ["$type"] = "GridDataAsset", gridSize = 1, xArray = x, yArray = y, zArray = z }
  build { name = "Grid", components = { GridBuilder = { gridData = grid } } }
end

local function floor()
  local ground = build {
    name = "Floor",
    layer = "Ground",
    components = { BoxCollider = { size = { 40, 0, 40 } }, NavigationSurface = {} },
  }
  ground:GetComponent("NavigationSurface"):Bake()
end

local function flyer(isLocal)
  local character = build {
    name = "Flyer",
    components = { NavigationAgent = { stoppingDistance = 0.5 }, TarvekNaviAI = {} },
  }
  local navi = character:GetComponent("TarvekNaviAI")
  navi.IsLocalPlayer = isLocal
  navi:SetFlyAutoPath(true, 7)
  return navi, character
end

test("the player flies over a wall along a found path, reporting each frame and calling back at the end", function()
  wallGrid()
  local navi, character = flyer(true)
  local positions = spy.on("AvatarBase.SynPos")
  local id, ended = spy.callback()
  local highest = 0
  navi:SearchFlyingPath(10, 0, 0, false, 6, id)
  wait.till(function()
    if math.abs(character.Position.x - 5) < 0.6 then
      highest = math.max(highest, character.Position.y)
    end
    return #ended > 0
  end)

  expect.equal(ended, { { true } })
  expect.truthy(highest >= 3.5, "over the wall, at " .. highest)
  expect.truthy(#positions > 20, "a report in each frame")
  expect.equal(positions[1][1], 7)
  expect.near(character.Position.x, 10, 0.5)
end)

test("another character's flight ends at its target without reports", function()
  wallGrid()
  local navi, character = flyer(false)
  local positions = spy.on("AvatarBase.SynPos")
  local id, ended = spy.callback()
  -- Start and target share a cell: the flight is the one segment, and takes 1 / speed seconds.
  navi:SearchFlyingPath(0.3, 0, 0.2, false, 2, id)
  wait.frames(33)
  expect.vector(character.Position, { 0.3, 0, 0.2 }, 1e-4)
  expect.equal({ #positions, #ended }, { 0, 0 })
end)

test("a flight that cannot start calls back false, and a swim only stores its target", function()
  wallGrid()
  local navi, character = flyer(true)
  expect.equal({ spy.await(function(id)
    navi:SearchFlyingPath(2, 20, 0, false, 5, id)
  end) }, { false }, "above every pass")

  local id, calls = spy.callback()
  navi:SearchFlyingPath(8, 0, 0, true, 5, id)
  wait.frames(5)
  expect.equal(calls, {})
  expect.vector(character.Position, { 0, 0, 0 })

  navi:EnableBehaviour(false)
  expect.equal({ spy.await(function(ended)
    navi:SearchFlyingPath(8, 0, 0, false, 5, ended)
  end) }, { false }, "disabled")
end)

test("flying path queries run from the character to the target over the grid", function()
  wallGrid()
  floor()
  local navi = flyer(true)
  local text = navi:GetPathLua({ x = 10, y = 0, z = 0 }, true)
  local points = {}
  for x, y, z in text:gmatch "([^,_]+),([^,_]+),([^,_]+)" do
    table.insert(points, { tonumber(x), tonumber(y), tonumber(z) })
  end
  expect.equal(points[1], { 0, 0, 0 }, "the character first")
  expect.equal(points[#points], { 10, 0, 0 }, "the target last")

  local length = 0
  for i = 2, #points do
    local a, b = points[i - 1], points[i]
    length = length + math.sqrt((a[1] - b[1]) ^ 2 + (a[2] - b[2]) ^ 2 + (a[3] - b[3]) ^ 2)
  end
  expect.near(navi:GetPathDistance({ x = 10, y = 0, z = 0 }, true), length, 1e-3)
  expect.truthy(length > 12, "over the wall and down, not 10 straight: " .. length)

  expect.equal(navi:GetPathLua({ x = 3000, y = 0, z = 0 }, true), "", "far from any navigation mesh")
  expect.equal(navi:GetPathDistance({ x = 3000, y = 0, z = 0 }, true), 999)
  expect.equal(navi:GetPathDistance({ x = 2, y = 20, z = 0 }, true), 999, "no grid path")
end)

test("a grid builder without a grid warns and keeps the last grid", function()
  wallGrid()
  floor()
  build { name = "Empty", components = { GridBuilder = {} } }
  expect.logged("warning", "gridData no found!")
  local length = flyer(true):GetPathDistance({ x = 10, y = 0, z = 0 }, true)
  expect.truthy(length > 12, "still over the wall: " .. length)
end)

test("a flying player touching a fly ceiling reports only that, and touching anything else reports a hit", function()
  local slab = { BoxCollider = { size = { 10, 1, 10 } } }
  build { name = "Ceiling", tag = "FlyTop", position = { 0, 3, 0 }, components = slab }
  build { name = "Cliff", position = { 3, 1, 0 }, components = { BoxCollider = { size = { 1, 4, 4 } } } }
  local character = build {
    name = "Flyer",
    components = { CharacterController = { radius = 0.3, height = 1 }, TarvekNaviAI = {} },
  }
  local navi = character:GetComponent("TarvekNaviAI")
  navi.IsLocalPlayer = true
  navi:SetFlyAutoPath(true, 9)
  local tops, hits = spy.on("AvatarBase.ColliderFlyTop"), spy.on("AvatarBase.ColliderHit")
  local controller = character:GetComponent("CharacterController")

  controller:Move { x = 0, y = 3, z = 0 }
  expect.equal({ #tops, #hits }, { 1, 0 }, "the ceiling")
  controller:Move { x = 0, y = -1.5, z = 0 }
  controller:Move { x = 4, y = 0, z = 0 }
  expect.equal(hits, { { 9 } }, "the cliff")

  navi:SetFlyAutoPath(false, 9)
  controller:Move { x = 1, y = 0, z = 0 }
  expect.equal(#hits, 1, "a walking character reports no hit")
end)
