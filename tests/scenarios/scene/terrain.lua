-- run: --draws --size 200x200

-- Ground painted by the blend shader, from scripts.

local zero, one = { x = 0, y = 0, z = 0 }, { x = 1, y = 1, z = 1 }

build({
  name = "Eye",
  position = { 0, 20, 0 },
  rotation = { 90, 0, 0 },
  components = {
    Camera = { orthographic = true, orthographicSize = 5, clearMode = "Color", backgroundColor = "#000000" },
  },
})
build({ name = "Sun", rotation = { 90, 0, 0 }, components = { Light = { kind = "Directional" } } })

local loadAll = include("_bundles.lua").load

local function dominant(colour)
  if colour.g > colour.r * 2 then
    return "green"
  elseif colour.r > colour.g * 2 then
    return "red"
  end
  return "mixed"
end

test("the control map blends the splat textures that the scripts name", function()
  loadAll({ "common_field", "grass", "sand", "control" })
  local field = ObjectUtil.CreateTerrainShaderObj("Field", "", 0, nil, zero, zero, one, "field", "Terrain/Blend", {
    texs = { _Control = "control", _Splat0 = "grass", _Splat1 = "sand" },
    scales = { _Splat0 = { x = 4, y = 4 } },
    offsets = { _Splat1 = { x = 0.5, y = 0 } },
  })
  finally(function()
    field:DestroyNow()
  end)
  wait.frames(2)

  local left = player.see(Driver.ScreenPoint(field.Transform, { x = -3, y = 0, z = 0 }))
  local right = player.see(Driver.ScreenPoint(field.Transform, { x = 3, y = 0, z = 0 }))
  expect.equal({ dominant(left), dominant(right) }, { "green", "red" })

  local renderer = field:GetComponent("MeshRenderer")
  local material = Driver.Inspect(renderer, "SharedMaterial")
  local kept = Driver.Inspect(field:GetComponent("TerrainBlend"), "material")
  expect.truthy(kept ~= material, "the component keeps the first")

  ObjectUtil.ClearTerrainShaderObj(field)
  wait.frames()
  local centre = player.see(Driver.ScreenPoint(field.Transform))
  expect.equal({ Driver.Inspect(renderer, "Mesh"), dominant(centre) }, { nil, "mixed" })
end)

test("a terrain needs its template, its component and its shader", function()
  loadAll({ "common_bare", "common_field" })
  for _, case in ipairs({ { "bare", "Terrain/Blend" }, { "field", "No/Such" }, { "nowhere", "Terrain/Blend" } }) do
    expect.equal(ObjectUtil.CreateTerrainShaderObj("", "", 0, nil, zero, zero, one, case[1], case[2], {}), nil, case[1])
  end
  expect.logged("warning", "Res bundle not registered - common_nowhere")
end)
