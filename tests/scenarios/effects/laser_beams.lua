-- run: --draws --size 160x120
local stage = include("_stage.lua")

--- A beam through control points at these places, with a white line 0.5 wide.
local function beam(settings, ...)
  local children, names = {}, {}
  for index, place in ipairs({ ... }) do
    children[index] = { name = "P" .. index, position = place }
    names[index] = "P" .. index
  end
  settings.points = names
  local made = build {
    name = "Beam",
    components = {
      LineRenderer = { startWidth = 0.5, endWidth = 0.5, sharedMaterials = { "white.material.json" } },
      LaserBeam = settings,
    },
    children = children,
  }
  wait.frames(1)
  return made
end

--- The line's positions, the first at index 0.
local function positions(made)
  local list, line = Driver.Inspect(made:GetComponent("LineRenderer"), "Positions"), {}
  for i, position in ipairs(list) do
    line[i - 1] = position
  end
  return line, #list
end

test("a beam of two points is a straight line of evenly spaced positions, curved or not", function()
  stage.rig()
  for _, curved in ipairs({ true, false }) do
    local made = beam({ nodeCount = 20, useBezier = curved }, { -3, 0, 0 }, { 3, 0, 0 })
    local line, count = positions(made)
    expect.equal(count, 21)
    for i = 0, 20 do
      expect.vector(line[i], { -3 + 0.3 * i, 0, 0 }, 1e-4)
    end
    expect.colour(stage.pixel(80, 60), { 1, 1, 1 }, 0.01, "the beam is drawn")
    expect.colour(stage.pixel(80, 90), { 0, 0, 0 }, 0.01, "and nothing beside it")
    made.SceneObject:DestroyNow()
  end
end)

test("a curve bends towards its middle point, straight pieces pass through it", function()
  stage.rig()
  local curved = positions(beam({ nodeCount = 2 }, { -2, 0, 0 }, { 0, 2, 0 }, { 2, 0, 0 }))
  expect.vector(curved[1], { 0, 1, 0 }, 1e-4)
  local straight = positions(beam({ nodeCount = 2, useBezier = false }, { -2, 0, 0 }, { 0, 2, 0 }, { 2, 0, 0 }))
  expect.vector(straight[1], { 0, 2, 0 }, 1e-4)
end)

test("ends tied to two transforms lift the end points above them, and stay when a node goes", function()
  stage.rig()
  local made = beam({ nodeCount = 4, offset = 1.5 }, { 0, 0, 0 }, { 0, 0, 0 })
  local from, to = build { name = "Caster", position = { -2, 0, 0 } }, build { name = "Target", position = { 2, 0, 0 } }
  Util.SetLaserBeam(made.SceneObject, from, to)
  wait.frames(1)
  expect.vector(made:Find("P1").Position, { -2, 1.5, 0 })
  expect.vector(made:Find("P2").Position, { 2, 1.5, 0 })

  to.SceneObject:DestroyNow()
  wait.frames(1)
  expect.vector(positions(made)[4], { 2, 3, 0 }, 1e-4)
end)

test("scripts move the end points and hide a point that the beam still passes", function()
  stage.rig()
  local made = beam({ nodeCount = 2 }, { 0, 0, 0 }, { 0, 1, 0 }, { 1, 0, 0 })
  Util.SetLaserBeam(made.SceneObject, { x = -1, y = 0, z = 0 }, { x = 3, y = 0, z = 0 })
  Util.SetLaserBeamPointState(made.SceneObject, 1, 2)
  Util.SetLaserBeamPointState(made.SceneObject, 7, 1)
  Util.SetLaserBeamPointState(nil, 0, 1)
  wait.frames(1)
  expect.equal(made:Find("P2").SceneObject.ActiveSelf, false)
  expect.vector(positions(made)[2], { 3, 0, 0 }, 1e-4)
  expect.vector(positions(made)[1], { 0.5, 0.5, 0 }, 1e-4, "the hidden point still bends the curve")
end)

test("a beam of no segments has one position, at its start", function()
  stage.rig()
  local line, count = positions(beam({ nodeCount = 0 }, { -1, 2, 0 }, { 1, 0, 0 }))
  expect.equal(count, 1)
  expect.vector(line[0], { -1, 2, 0 })
end)
