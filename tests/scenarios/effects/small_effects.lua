-- run: --draws --size 160x120
local stage = include("_stage.lua")

test("a fade screen veils everything in its colour", function()
  stage.rig()
  stage.quad("white", { 0, 0, 0 }, 8)
  local veil = build { name = "Veil", components = { FadeScreen = { Clr = { 1, 0, 0, 0.5 } } } }
  expect.colour(stage.pixel(), { 1, 0.5, 0.5 }, 0.02)
  expect.colour(stage.pixel(5, 5), { 0.5, 0, 0 }, 0.02, "the black background too, to the corner")
  veil.SceneObject:SetActive(false)
  expect.colour(stage.pixel(), { 1, 1, 1 })
end)

test("a self rotation turns by its degrees each physics step", function()
  local spinner = build { name = "Spinner", components = { SelfRotate = { YAxisRotateSpeed = 2 } } }
  wait.frames(1)
  local start = spinner.LocalEulerAngles.y
  wait.seconds(0.5)
  local turned = (spinner.LocalEulerAngles.y - start) % 360
  expect.near(turned, 50, 4.1, "100 degrees a second")
end)

test("a scrolling texture keeps counting while its renderer is off", function()
  local made = build {
    name = "River",
    components = {
      MeshRenderer = { mesh = "Quad", sharedMaterials = { "white.material.json" }, enabled = false },
      AnimatedUVs = { rate_x = 0.5, rate_y = 0 },
    },
  }
  wait.seconds(1)
  local scroll = made:GetComponent("AnimatedUVs")
  expect.near(Driver.Inspect(scroll, "uvOffset").x, 0.5, 0.02)
end)

test("a timed object destroys itself, a sorter sorts only running particles", function()
  local doomed = build { name = "Doomed", components = { DestroyAftertimes = { lifetime = 0.2 } } }
  wait.seconds(0.3)
  expect.equal(doomed:IsAlive(), false)

  local effect = build {
    name = "Effect",
    children = {
      { name = "On", components = { ParticleSystem = {}, ParticleRenderer = {} } },
      {
        name = "Sorter",
        components = { VFXSorter = { sortingOrder = 7, sortingLayer = "Default" } },
        children = {
          { name = "Inner", components = { ParticleSystem = {}, ParticleRenderer = {} } },
          { name = "Dormant", active = false, components = { ParticleSystem = {}, ParticleRenderer = {} } },
        },
      },
    },
  }
  local function order(name)
    return Driver.Inspect(effect:Find(name):GetComponent("ParticleRenderer"), "SortingOrder")
  end
  expect.equal({ order("Sorter/Inner"), order("On") }, { 7, 0 }, "only what lies below the sorter")
  effect:Find("Sorter/Dormant").SceneObject:SetActive(true)
  expect.equal(order("Sorter/Dormant"), 0, "an inactive system was not gathered")
end)

test("a mesh sorts late, and a sway with no axis chosen stays put", function()
  local made = build {
    name = "Glow",
    position = { 1, 2, 3 },
    components = {
      MeshRenderer = { mesh = "Quad" },
      MeshSortingOrder = {},
      TransformInfluence = { Strengh = 2, SmoothStrengh = 30, MinL = 0.1 },
    },
  }
  wait.frames(10)
  expect.equal(Driver.Inspect(made:GetComponent("MeshRenderer"), "SortingOrder"), 1000)
  expect.vector(made.Position, { 1, 2, 3 })
end)

test("a sway along y drifts the object up and down", function()
  local made = build {
    name = "Buoy",
    components = { TransformInfluence = { PosY = true, Strengh = 3, SmoothStrengh = 60 } },
  }
  local lowest, highest = 0, 0
  for _ = 1, 150 do
    wait.frames(1)
    lowest, highest = math.min(lowest, made.Position.y), math.max(highest, made.Position.y)
  end
  expect.truthy(highest - lowest > 1, "it moves")
  expect.near(made.Position.x, 0, 1e-6)
end)
