-- run: --draws --size 160x120
local stage = include("_stage.lua")

local WATER_LAYER = 4

--- A camera above a pond, a red box standing in it and a green one under its surface.
local function pond()
  local camera = build {
    name = "Viewer",
    position = { 0, 3, -8 },
    rotation = { 20, 0, 0 },
    components = { Camera = { backgroundColor = { 0, 0, 0, 1 }, clearMode = "Color" } },
  }
  local water = build {
    name = "Pond",
    components = {
      MeshRenderer = { mesh = "Plane", sharedMaterials = { "water.material.json" } },
      WaterReflection = { m_TextureSize = 256 },
    },
  }
  water.SceneObject.Layer = WATER_LAYER
  stage.quad("red", { 0, 1.5, 2 }, 2)
  stage.quad("green", { 0, -0.5, -3 }, 0.6)
  return camera, water
end

--- The pixel at which a world point appears to the viewer.
local function seen(x, y, z)
  local marker = build { name = "Marker", position = { x, y, z } }
  local point = Driver.ScreenPoint(marker)
  return stage.pixel(math.floor(point.x), math.floor(point.y))
end

test("the water shows the mirrored scene above it and nothing of what lies below", function()
  pond()
  expect.colour(seen(0, 1.5, 2), { 1, 0, 0 }, 0.01, "the red box itself")
  local mirrored = seen(0, -1.5, 2)
  expect.truthy(mirrored.r > 0.9 and mirrored.g < 0.1, "its mirror image")
  -- Under the water and near the viewer, the green box would show in front of the plane if the mirror were not clipped.
  local below = seen(0, 0.5, -3)
  expect.truthy(below.g < 0.1, "nothing of the green box under the surface")
  if os.getenv("SCREENSHOT") then
    Driver.Screenshot(os.getenv("SCREENSHOT"))
  end
end)

test("a small pond to one side shows the mirror image in its place", function()
  local _, water = pond()
  water.Position = { x = 2.5, y = 0, z = 0 }
  water.LocalScale = { x = 0.3, y = 1, z = 0.3 }
  local red = World.Find("red").Transform
  red.Position = { x = 2.5, y = 1.5, z = 2 }
  expect.colour(seen(2.5, 1.5, 2), { 1, 0, 0 }, 0.01, "the red box itself")
  local mirrored = seen(2.5, -1.5, 2)
  expect.truthy(mirrored.r > 0.9 and mirrored.g < 0.1, "its mirror image")
  local beside = seen(-0.5, 0, -1)
  expect.truthy(beside.r < 0.1, "no reflection beside the pond")
end)

test("switching every reflection off frees its texture and cameras, and on brings them back", function()
  local _, water = pond()
  wait.frames(1)
  local reflection = water:GetComponent("WaterReflection")
  expect.truthy(Driver.Inspect(reflection, "m_ReflectionTexture"), "a texture once drawn")
  Util.EnableWaterReflection(false)
  Util.EnableWaterReflection(false)
  expect.equal(Driver.Inspect(reflection, "m_ReflectionTexture"), nil)
  local plain = seen(0, -1.5, 2)
  expect.truthy(plain.r < 0.1, "no reflection while off")

  Util.EnableWaterReflection(true)
  local back = seen(0, -1.5, 2)
  expect.truthy(back.r > 0.9, "the reflection is back")
end)
