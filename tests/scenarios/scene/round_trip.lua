-- run: --draws --size 200x200

-- A map of merged props, entered and left again and again, as a game's scripts do it.

local zero, one, half = { x = 0, y = 0, z = 0 }, { x = 1, y = 1, z = 1 }, { x = 0.5, y = 0.5, z = 0.5 }

-- The game camera outlives the scenes, as a game's start scene makes it.
Driver.Build([[{ "name": "Eye", "position": [20, 30, -10], "rotation": [45, 0, 0], "components": {
  "Camera": { "cullingMask": { "except": ["Hidden"] } }, "CameraController": {} } }]])
wait.frames(1)

--- Loads the map's scene and bundles, and describes a thousand props of one material under one node, and as many
--- loose ones as asked.
local function enter(loose)
  AppUtil.LoadLevel("field")
  wait.frames(1)
  for _, name in ipairs({ "stone", "pair" }) do
    spy.await(function(id)
      AssetUtil.LoadAssetBundle(name, id, 0)
    end)
  end
  ObjectUtil.ClearLODMap()
  local field = World.Find("Field").Transform
  ObjectUtil.AddObject(field, { x = 20, y = 0, z = 20 })
  for index = 0, 999 do
    ObjectUtil.AddChildObject("pair", field, { x = index % 40, y = 0, z = math.floor(index / 40) }, half, zero, "", 0)
  end
  for index = 1, loose do
    ObjectUtil.AddChildObject("pair", nil, { x = index * 4, y = 0, z = 5 }, one, zero, "", 0)
  end
  ObjectUtil.CollectLODMap()
  wait.till(function()
    return field:Find("o") ~= nil
  end, "the merged node")
  wait.frames(2)
  return field
end

local function leave()
  ObjectUtil.ClearLODMap()
  AppUtil.LoadLevel("elsewhere")
  for _, name in ipairs({ "stone", "pair" }) do
    AssetUtil.UnloadResource(name, false)
  end
  wait.frames(2)
end

test("a thousand props of one material under one node take at most ten draw calls", function()
  enter(0)
  local calls = Driver.DrawCalls
  print("draw calls with 1,000 merged props: " .. calls)
  expect.truthy(calls >= 1 and calls <= 10, calls .. " draw calls")
  leave()
end)

test("entering and leaving fifty times leaves objects, bundle references and device objects where they were", function()
  -- The first round compiles the shaders that the others share, and the wait lets the renderer drop the spare
  -- temporary textures that it keeps for a second.
  enter(10)
  leave()
  wait.seconds(2)
  local before = { Driver.Objects, Driver.BundleReferences, Driver.DeviceObjects }
  for _ = 1, 50 do
    enter(10)
    leave()
  end
  local after = { Driver.Objects, Driver.BundleReferences, Driver.DeviceObjects }
  print(("objects, bundle references, device objects: before %d, %d, %d; after %d, %d, %d"):format(
    before[1], before[2], before[3], after[1], after[2], after[3]))
  expect.equal(after, before)
end)
