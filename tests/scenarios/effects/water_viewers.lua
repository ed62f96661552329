-- run: --draws --size 160x120

local WATER_LAYER = 4

local function viewer(name)
  return build {
    name = name,
    position = { 0, 3, -8 },
    rotation = { 20, 0, 0 },
    components = { Camera = { backgroundColor = { 0, 0, 0, 1 }, clearMode = "Color" } },
  }
end

local function reflectionCameras(water)
  local cameras = {}
  for _, camera in pairs(Driver.Inspect(water:GetComponent("WaterReflection"), "m_ReflectionCameras")) do
    cameras[#cameras + 1] = camera
  end
  return cameras
end

test("a viewer that is gone takes its reflection camera with it", function()
  local water = build {
    name = "Pond",
    components = {
      MeshRenderer = { mesh = "Plane", sharedMaterials = { "water.material.json" } },
      WaterReflection = { m_TextureSize = 64 },
    },
  }
  water.SceneObject.Layer = WATER_LAYER

  -- As each scene brings its own camera to look at the same water.
  local first = viewer("First")
  wait.frames(1)
  local firstReflection = reflectionCameras(water)[1]
  expect.truthy(firstReflection, "the first viewer's reflection camera")
  for i = 1, 3 do
    first.SceneObject:DestroyNow()
    first = viewer("Next " .. i)
    wait.frames(2)
  end

  expect.equal(#reflectionCameras(water), 1)
  expect.equal(firstReflection:IsAlive(), false)
end)
