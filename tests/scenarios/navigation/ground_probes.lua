--- A flat box whose top lies at a height.
local function slab(height, layer, tag, x)
  return build {
    name = (tag or "Untagged") .. height,
    layer = layer or "Ground",
    tag = tag,
    position = { x or 0, height, 0 },
    components = { BoxCollider = { size = { 4, 0, 4 } } },
  }
end

test("height probes answer the ground they accept, or their own failure value", function()
  for _, case in ipairs {
    { "no ground", {}, { -10000, -10000, 5, 5 } },
    { "ground at -1", { { -1 } }, { -1, -1, -1, -1 } },
    { "a wall roof over ground", { { 2, "Ground", "Wall" }, { -1 } }, { 2, 2, -1, 2 } },
    { "another tag first", { { 3, "Ground", "Bush" }, { 1 } }, { 1, 3, 3, 3 } },
  } do
    local name, slabs, expected = unpack(case)
    local built = {}
    for _, description in ipairs(slabs) do
      table.insert(built, slab(unpack(description)))
    end
    expect.equal({
      Util.GetHeightByPos(0, 0, 0),
      Util.GetHeight(0, 0),
      Util.GetHeightByMovePosY(0, 5, 0),
      Util.GetMoveHeightV3(0, 5, 0, 1, 20),
    }, expected, name)
    for _, object in ipairs(built) do
      object.SceneObject:DestroyNow()
    end
  end
end)

test("a layer is given by its index, modulo 32", function()
  slab(2, "Water")
  local origin = { x = 0, y = 0, z = 0 }
  expect.equal({ Util.GetHeightByLayer(origin, 36), Util.GetHeightByLayer(origin, 21) }, { 2, -10000 })
  expect.equal({ Util.IsContainLayer(8, 35), Util.IsContainLayer(8, 2) }, { true, false })
end)

test("landing needs accepted ground that no wall reaches up to", function()
  for _, case in ipairs {
    { "plain ground", { { 0 } }, true, 0 },
    { "a wall level with the ground", { { 0 }, { 0, "Wall", "Wall", 0 } }, false, -3.4028234663852886e38 },
    { "only other tags", { { 0, "Ground", "Bush" } }, false, -10000.1 },
    { "nothing", {}, false, -10000.1 },
  } do
    local name, slabs, lands, height = unpack(case)
    local built = {}
    for _, description in ipairs(slabs) do
      table.insert(built, slab(unpack(description)))
    end
    expect.equal(Util.CanLandingInPos(0, 1, 0, 5), lands, name)
    expect.near(Util.GetLandingHeightInPos(0, 1, 0, 5), height, 1e-3 * math.abs(height), name)
    for _, object in ipairs(built) do
      object.SceneObject:DestroyNow()
    end
  end
end)

test("water counts above the floor of -100 and above the object", function()
  local swimmer = build { position = { 0, 0, 0 } }
  expect.equal(Util.IsOnWater(swimmer, 0, 0, 0), false)
  swimmer.Position = { x = 0, y = -150, z = 0 }
  expect.equal(Util.IsOnWater(swimmer, 0, 0, 0), true, "below -100 without water")
  swimmer.Position = { x = 0, y = 0, z = 0 }
  slab(1, "Water")
  expect.equal({ Util.IsOnWater(swimmer, 0, 0, 0), Util.IsOnWater(nil, 0, 0, 0) }, { true, false })
end)

test("a ray sees six hits and no more", function()
  for height = 1, 6 do
    slab(height, "Ground", "Bush")
  end
  slab(0)
  expect.equal(Util.GetHeightByPos(0, 0, 0), -10000)
end)

test("the mesh is asked only where there is ground, and paths must arrive within 0.3", function()
  local ground = build {
    name = "Floor",
    layer = "Ground",
    components = { BoxCollider = { size = { 20, 0, 20 } }, NavigationSurface = {} },
  }
  ground:GetComponent("NavigationSurface"):Bake()
  local walker = build { position = { 0, 0, 0 }, components = { NavigationAgent = {} } }
  expect.equal(Util.IsOnNavMesh(walker, 1), true)
  expect.equal(Util.IsPointOnNavMesh(walker, 30, 0, 0, 100), false, "no ground out there")
  expect.equal(Util.IsPointOnNavMesh(nil, 0, 0, 0, 1), false)

  expect.equal(Util.HasPath(0, 0, 0, 5, 0, 5), true)
  expect.equal(Util.HasPath(0, 0, 0, 9.7, 0, 0), true, "0.2 short of the end")
  expect.equal(Util.HasPath(0, 0, 0, 10, 0, 0), false, "0.5 short of the end")
end)
