local function line(settings)
  settings.beamOb = "Beam"
  return build({
    name = "Line",
    components = { TacticalLine = { lineObject = { settings } } },
    children = { { name = "Beam" } },
  })
end

test("a smooth line has five points a unit, fifteen at least, the first on its axis", function()
  for _, case in ipairs({ { 2, 15 }, { 4.1, 20 } }) do
    local it = line({})
    expect.truthy(not it:Find("Beam").SceneObject.ActiveSelf, "hidden until opened")
    Util.SetTacticalLine(it.SceneObject, { x = 0, y = 0, z = 0 }, { x = case[1], y = 0, z = 0 }, true)
    local renderer = it:Find("Beam"):GetComponent("LineRenderer")
    expect.equal(renderer.PositionCount, case[2])
    expect.vector(renderer:GetPosition(0), { 0, 0, 0 }, 1e-5)
    local last = renderer:GetPosition(case[2] - 1)
    expect.near(last.z, case[1] * (case[2] - 1) / math.max(15, case[1] * 5), 1e-3)
    expect.vector(it.Forward, { 1, 0, 0 }, 1e-4, "the line faces its end")
  end
end)

test("a line of a fixed count keeps it, and one drawn once keeps its shape", function()
  local it = line({ smooth = false, runOnceThenDisable = true })
  Util.SetTacticalLine(it.SceneObject, { x = 0, y = 0, z = 0 }, { x = 0, y = 3, z = 0 }, true)
  local renderer = it:Find("Beam"):GetComponent("LineRenderer")
  expect.equal(renderer.PositionCount, 100)
  local middle = renderer:GetPosition(50)
  wait.frames(5)
  Util.SetTacticalLine(it.SceneObject, { x = 0, y = 0, z = 0 }, { x = 0, y = 3, z = 0 }, true)
  expect.vector(renderer:GetPosition(50), { middle.x, middle.y, middle.z }, 1e-6)
end)
