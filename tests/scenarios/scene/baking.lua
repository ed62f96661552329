-- run: --draws --size 200x200

-- Scene nodes baked while a map is built, merges in place, static batching, and the lightmaps that scripts install.

local zero, one = { x = 0, y = 0, z = 0 }, { x = 1, y = 1, z = 1 }
local whole = { x = 1, y = 1, z = 0, w = 0 }

-- Built outside any test, so that they stay for all of them.
Driver.Build([[{ "children": [
  { "name": "Eye", "position": [0, 20, 0], "rotation": [90, 0, 0], "components": {
    "Camera": { "orthographic": true, "orthographicSize": 5, "clearMode": "Color", "backgroundColor": "#000000" } } },
  { "name": "Sun", "rotation": [90, 0, 0], "components": { "Light": { "kind": "Directional" } } }
] }]])
local origin = Driver.Build('{ "name": "Origin" }').Transform

local loadAll = include("_bundles.lua").load

local places = { { x = -2.5, y = 0, z = 0 }, { x = 2.5, y = 0, z = -2 } }

--- The colours at the two places and at their knobs, and the draw calls of a frame.
local function look()
  wait.frames(2)
  local seen = {}
  for _, place in ipairs(places) do
    seen[#seen + 1] = player.see(Driver.ScreenPoint(origin, place))
    seen[#seen + 1] = player.see(Driver.ScreenPoint(origin, { x = place.x, y = 0, z = place.z + 1 }))
  end
  return seen, Driver.DrawCalls
end

local function slot(go)
  return Driver.Inspect(go:GetComponent("MeshRenderer"), "LightmapIndex")
end

local function node(name)
  local made = build({ name = name })
  finally(function()
    made.SceneObject:DestroyNow()
  end)
  return made
end

test("a template placed twice is merged into one mesh of its material, drawing the same in fewer calls", function()
  loadAll({ "stone", "pair" })
  local apart = node("Apart")
  for _, place in ipairs(places) do
    ObjectUtil.CreateCommonObject("", "", 0, apart, place, one, zero, "pair")
  end
  local before, separateCalls = look()
  apart.SceneObject:SetActive(false)

  local root = node("Node")
  ObjectUtil.BeginBakeSceneNode(root, 1)
  for _, place in ipairs(places) do
    expect.equal(ObjectUtil.AddBakeObj("pair", root, place, one, zero, "", 0, false), true)
  end
  ObjectUtil.EndBakeSceneNode()

  expect.equal(root.ChildCount, 1)
  expect.equal(root:GetChild(0).SceneObject.Name, "stone")
  local after, mergedCalls = look()
  for index, colour in ipairs(before) do
    expect.colour(after[index], { colour.r, colour.g, colour.b }, 0.03, "place " .. index)
  end
  expect.truthy(before[1].r > 0.3, "the props are seen")
  expect.truthy(mergedCalls < separateCalls, mergedCalls .. " calls against " .. separateCalls)

  ObjectUtil.ClearBakeObjs(1)
  wait.frames()
  expect.equal(root.ChildCount, 0)
end)

test("a template placed once is copied whole, and collision objects come only where asked for", function()
  loadAll({ "stone", "post" })
  local root = node("Node")
  ObjectUtil.BeginBakeSceneNode(root, 2)
  ObjectUtil.AddBakeObj("post", root, places[1], one, zero, "Rigid", 5, true)
  ObjectUtil.AddBakeObj("post", root, places[2], one, zero, "", 0, false)
  ObjectUtil.EndBakeSceneNode()

  -- The collision block of the one placement that asked for it, then the merge of both.
  expect.equal(root.ChildCount, 2)
  expect.equal(root:GetChild(1).SceneObject.Name, "stone")
  local block = root:GetChild(0)
  expect.equal(block.SceneObject.Name, "Block(Clone)")
  expect.vector(block.Position, { places[1].x, places[1].y, places[1].z }, 1e-4)

  ObjectUtil.ClearBakeObjs(2)
  wait.frames()
  expect.equal(root.ChildCount, 0)

  ObjectUtil.BeginBakeSceneNode(root, 2)
  ObjectUtil.AddBakeObj("post", root, places[1], one, zero, "Rigid", 5, false)
  ObjectUtil.EndBakeSceneNode()
  expect.equal(root.ChildCount, 1)
  local copy = root:GetChild(0).SceneObject
  expect.equal({ copy.Tag, copy.Layer, copy.Transform:Find("Block") ~= nil }, { "Rigid", 5, true })
  ObjectUtil.ClearBakeObjs(2)
  wait.frames()
  expect.equal(root.ChildCount, 1, "a whole copy belongs to its parent")
  ObjectUtil.ClearBakeObjs(2)
end)

test("templates that cannot be baked are reported and the others go on", function()
  loadAll({ "stone", "pair", "twotone" })
  local root = node("Node")
  ObjectUtil.BeginBakeSceneNode(root, 3)
  ObjectUtil.AddBakeObj("nowhere", root, places[1], one, zero, "", 0, false)
  ObjectUtil.AddBakeObj("twotone", root, places[1], one, zero, "", 0, false)
  ObjectUtil.AddBakeObj("pair", root, places[1], one, zero, "", 0, false)
  ObjectUtil.AddBakeObj("pair", root, places[2], one, zero, "", 0, false)
  ObjectUtil.EndBakeSceneNode()
  expect.errors("Failed to create batch obj with url -nowhere", "忽略此模型，mats.Length > 1   twotone")
  expect.equal({ root.ChildCount, root:GetChild(0).SceneObject.Name }, { 1, "stone" })
  ObjectUtil.ClearBakeObjs(3)

  wait.frames()

  -- Without a node a bake does nothing, and the placements wait for the next node.
  ObjectUtil.BeginBakeSceneNode(nil, 3)
  ObjectUtil.AddBakeObj("pair", root, places[1], one, zero, "", 0, false)
  ObjectUtil.EndBakeSceneNode()
  expect.equal(root.ChildCount, 0)
  ObjectUtil.BeginBakeSceneNode(root, 3)
  ObjectUtil.EndBakeSceneNode()
  ObjectUtil.EndBakeSceneNode()
  expect.equal(root.ChildCount, 1)
end)

test("a template merged in place shows at every placement, one child a renderer", function()
  loadAll({ "stone", "pair" })
  local root = node("Node")
  local list = {}
  for _, place in ipairs(places) do
    list[#list + 1] = { place, one, zero, root }
  end
  ObjectUtil.BakeMeshesInPlace(list, root, "pair")

  -- The cube and the knob, each merged over both placements, and a collision block for each placement.
  local names = {}
  for index = 0, root.ChildCount - 1 do
    names[#names + 1] = root:GetChild(index).SceneObject.Name
  end
  table.sort(names)
  expect.equal(names, { "Block(Clone)", "Block(Clone)", "Knob", "pair" })
  local seen = look()
  for index, colour in ipairs(seen) do
    expect.truthy(colour.r > 0.3, "place " .. index)
  end

  ObjectUtil.BakeMeshesInPlace(list, root, "nowhere")
  expect.errors("Failed to create batch obj with url -nowhere")
end)

test("objects merged in place by renderer name keep the lightmap slot of their name", function()
  loadAll({ "stone", "pair" })
  local source, target = node("Source"), node("Target")
  local made = {}
  for index, place in ipairs(places) do
    made[index] = ObjectUtil.CreateCommonObject("", "", 0, source, place, one, zero, "pair")
  end
  ObjectUtil.SetRenderLightMapData(made[2].Transform:Find("Knob").SceneObject, { idx = 4, off = whole })
  ObjectUtil.BakeMeshesInPlaceNoLight(made, target.SceneObject, 0)

  local knob = target:Find("Knob")
  expect.equal(slot(knob.SceneObject), 4)
  local merged = knob.SceneObject:GetComponent("MeshRenderer")
  expect.equal(Driver.Inspect(merged, "ShadowCasting"), 0, "merges cast no shadows")
  expect.truthy(target:Find("o") ~= nil, "the cubes, merged under their copies' name")
  expect.equal(source:GetChild(0):Find("Knob").SceneObject:GetComponent("MeshRenderer").Enabled, true)
  ObjectUtil.BakeMeshesInPlaceNoLight(made, nil, 0)
end)

test("static batching draws the same in fewer calls", function()
  loadAll({ "stone", "pair" })
  local root = node("Static")
  for _, place in ipairs(places) do
    ObjectUtil.CreateCommonObject("", "", 0, root, place, one, zero, "pair")
  end
  local before, separateCalls = look()
  ObjectUtil.StaticCombine(root.SceneObject)
  local after, batchedCalls = look()
  for index, colour in ipairs(before) do
    expect.colour(after[index], { colour.r, colour.g, colour.b }, 0.03, "place " .. index)
  end
  expect.truthy(batchedCalls < separateCalls, batchedCalls .. " calls against " .. separateCalls)
end)

test("an installed lightmap lights the renderers given its slot", function()
  loadAll({ "stone", "pair", "baked-green", "lightmap" })
  local root = node("Lit")
  ObjectUtil.CreateCommonObject("", "", 0, root, places[1], one, zero, "pair")
  local sunlit = look()[1]
  expect.truthy(sunlit.r > sunlit.g, "the stone's own colour in the sun")

  local unbaked = ObjectUtil.CreateCommonObject("", "", 0, nil, places[2], one, zero, "pair")
  finally(function()
    unbaked:DestroyNow()
  end)
  local ambient = look()[3]

  ObjectUtil.SetLightMapData("lightmap")
  ObjectUtil.SetRendersLightMapData(root.SceneObject, { { idx = 0, off = whole } })
  local seen = look()
  expect.truthy(seen[1].g > seen[1].r * 1.2, "the green lightmap, not the sun")
  -- Without a lightmap, the blue probe nearer by outweighs the red one in place of the ambient light.
  expect.truthy(seen[3].b > ambient.b + 0.08 and seen[3].r < ambient.r + 0.08, "the probes' light")
  ObjectUtil.SetLightMapData("nowhere")
  expect.logged("warning", "Res bundle not registered - nowhere")
end)

test("ordered slots pass over disabled, windy and water renderers, and every other one loses its shadows", function()
  local root = node("Renderers")
  local renderers = {}
  for index, shader in ipairs({ "Lit", "Custom/WindyGrass", "Lit", "Water/Stylized Fast", "Lit", "Lit" }) do
    local go = ObjectUtil.CreateCommonObject("r" .. index, "", 0, root, zero, one, zero, "Cube")
    ObjectUtil.SetShader(go, shader)
    renderers[index] = go:GetComponent("MeshRenderer")
  end
  renderers[6].Enabled = false
  ObjectUtil.SetRendersLightMapData(root.SceneObject, {
    { idx = 3, off = { x = 0.5, y = 0.5, z = 0, w = 0.5 } },
    { idx = -1, off = whole },
    { idx = 5, off = whole },
  })
  local slots, shadows = {}, {}
  for index, renderer in ipairs(renderers) do
    slots[index] = Driver.Inspect(renderer, "LightmapIndex")
    shadows[index] = Driver.Inspect(renderer, "ShadowCasting")
  end
  expect.equal(slots, { 3, -1, 5, -1, -1, -1 })
  expect.equal(shadows, { 0, 1, 0, 1, 0, 1 })
  local area = Driver.Inspect(renderers[1], "LightmapScaleOffset")
  expect.equal({ area.x, area.y, area.z, area.w }, { 0.5, 0.5, 0, 0.5 })
end)

test("slots by name, and one slot with a colour for all", function()
  local root = node("Renderers")
  local a = ObjectUtil.CreateCommonObject("a", "", 0, root, zero, one, zero, "Cube")
  local b = ObjectUtil.CreateCommonObject("b", "", 0, root, zero, one, zero, "Cube")
  local byName = { a = { idx = "2", off = whole }, b = { idx = -1, off = whole } }
  ObjectUtil.SetRendersLightMapByName(root.SceneObject, byName)
  expect.equal({ slot(a), slot(b) }, { 2, -1 })

  ObjectUtil.SetRenderLightMapData(b, { idx = -1, clr = { r = 0, g = 0, b = 1, a = 1 } })
  expect.equal(slot(b), -1)
  local material = Driver.Inspect(b:GetComponent("MeshRenderer"), "SharedMaterial")
  expect.colour(Driver.Inspect(material, "Color"), { 0, 0, 1, 1 })
  ObjectUtil.SetRenderLightMapData(a, { idx = 7, off = whole })
  expect.equal(slot(a), 7)
end)

test("a light's render mode, and the ambient mode", function()
  local lamp = build({ name = "Lamp", components = { Light = { kind = "Point" } } })
  finally(function()
    lamp.SceneObject:DestroyNow()
  end)
  ObjectUtil.SetLightData(lamp.SceneObject, 1, 0, 2)
  expect.equal(Driver.Inspect(lamp.SceneObject:GetComponent("Light"), "RenderMode"), 2)
  ObjectUtil.SetLightData(nil, 1, 0, 2)
  ObjectUtil.SetAmbientMode(3)
end)
