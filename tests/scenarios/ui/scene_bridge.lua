-- The facade's bridge to scene components that are no widgets: map routes, colliders, the guide, cloth and spins.

local stage = include("_stage.lua")

local function mapLine()
  return stage.show({
    name = "Map",
    components = { MapDrawLine = { LineTemplate = "Segment", LineParent = "Route", endTrans = "End" } },
    children = {
      { name = "Segment", active = false, components = { UISprite = { pivot = "Left", height = 4 } } },
      { name = "Route" },
      { name = "End", active = false },
    },
  })
end

test("a straight route is drawn on the map's ground plane, scaled", function()
  local map = mapLine()
  UIUtil.DrawMapLine2({ x = 10, y = 5, z = 20 }, { x = 30, y = 7, z = 40 }, map, 0.5, 2)
  local route = map:Find("Route")
  expect.equal(route.ChildCount, 1)
  expect.vector(route:GetChild(0).LocalPosition, { 5, 40, 0 })
  expect.vector(map:Find("End").LocalPosition, { 15, 80, 0 })
  UIUtil.ClearMapLine(map)
  expect.equal(map:Find("End").SceneObject.ActiveSelf, false)
end)

test("a walker's route is drawn from its navigation path, whatever points the script passes", function()
  local ground = build {
    name = "Floor",
    layer = "Ground",
    components = { BoxCollider = { size = { 20, 0, 20 } }, NavigationSurface = {} },
  }
  ground:GetComponent("NavigationSurface"):Bake()
  local walker = build { name = "Walker", components = { NavigationAgent = {}, TarvekNaviAI = {} } }
  walker:GetComponent("TarvekNaviAI"):SearchPath({ x = 6, y = 0, z = 4 }, false, 1, 0, 0, 0, 1, 0, false)
  local map = mapLine()

  UIUtil.DrawMapLine(walker, { { x = 99, y = 0, z = 99 } }, map, 10, 10)
  expect.vector(map:Find("End").LocalPosition, { 60, 40, 0 }, 1)
  expect.vector(map:Find("Route"):GetChild(0).LocalPosition, { 0, 0, 0 }, 1)
end)

test("map lines name what is missing, and a nil target is the script's error", function()
  local bare = build({ name = "Bare" })
  UIUtil.DrawMapLine(bare, {}, mapLine(), 1, 1)
  UIUtil.DrawMapLine2({ x = 0, y = 0, z = 0 }, { x = 1, y = 0, z = 1 }, bare, 1, 1)
  UIUtil.ClearMapLine(bare)
  expect.errors("trans has no TarvekNaviAI", "trans has no MapDrawLine", "trans has no MapDrawLine")
  expect.raises(UIUtil.ClearMapLine, nil)
end)

test("a map marker gives its mission id, and a nil target is the script's error", function()
  local marker = build { name = "Point", components = { MapSetID = { missionID = 4294967295 } } }
  expect.equal(UIUtil.GetMapID(marker), 4294967295)
  expect.equal(UIUtil.GetMapID(build { name = "Bare" }), 0)
  expect.errors("trans has no MapSetID")
  expect.raises(UIUtil.GetMapID, nil)
end)

test("a collider's centre is that of its box, else of its sphere", function()
  local box = build { name = "Crate", components = { BoxCollider = { center = { 1, 2, 3 } } } }
  local ball = build { name = "Ball", components = { SphereCollider = { center = { 0, 1, 0 } } } }
  local bare = build { name = "Bare" }
  for _, case in ipairs {
    { box, { 1, 2, 3 } },
    { ball, { 0, 1, 0 } },
    { bare, { 0, 0, 0 } },
    { nil, { 0, 0, 0 } },
  } do
    expect.equal({ UIUtil.GetBoxColliderCenter(case[1], 0, 0, 0) }, case[2])
  end
  expect.errors("GetBoxColliderCenter - No such script - Bare")

  UIUtil.SetBoxColliderActive(box, false)
  expect.equal(box:GetComponent("BoxCollider").Enabled, false)
  UIUtil.SetBoxColliderActive(ball, false)
  UIUtil.SetBoxColliderActive(nil, false)
end)

test("the guide's message reaches the effects below the object, which rise above the interface", function()
  local guided = build {
    name = "Quest",
    children = {
      {
        name = "Marker",
        components = { FxEnableTrigger = {}, SpriteRenderer = { sortingOrder = 3 } },
      },
    },
  }
  local sprite = guided:Find("Marker"):GetComponent("SpriteRenderer")
  local function sorting()
    return { Driver.Inspect(sprite, "SortingLayer"), Driver.Inspect(sprite, "SortingOrder") }
  end
  UIUtil.BrocastGuideMessage(guided, true)
  expect.equal(sorting(), { "TopUI", 103 })
  UIUtil.BrocastGuideMessage(guided, false)
  expect.equal(sorting(), { "Default", 3 })
  UIUtil.BrocastGuideMessage(nil, true)
  expect.errors("BrocastGuideMessage 参数错误，guideTrans null")
end)

test("cloth stops on the object and its active descendants", function()
  local cape = { MeshRenderer = {}, Cloth = {} }
  local hero = build {
    name = "Hero",
    components = cape,
    children = { { name = "Cape", components = cape }, { name = "Spare", active = false, components = cape } },
  }
  UIUtil.DisableCloth(hero)
  expect.equal({
    hero:GetComponent("Cloth").Enabled,
    hero:Find("Cape"):GetComponent("Cloth").Enabled,
    hero:Find("Spare"):GetComponent("Cloth").Enabled,
  }, { false, false, true })
  UIUtil.DisableCloth(nil)
  expect.errors("DisableCloth - bad trans")
end)

test("a drag turns the model that the spin is given", function()
  local pad = build { name = "Pad", components = { UISpinOnDrag = {} } }
  local model = build { name = "Model" }
  UIUtil.SetSpinWithMousetarget(pad, model)
  expect.equal(pad:GetComponent("UISpinOnDrag").Target, model)
  UIUtil.SetSpinWithMousetarget(pad, nil)
  UIUtil.SetSpinWithMousetarget(model, pad)
  expect.errors("SetSpinWithMousetarget - No such script - Model")
end)

test("the battery reads full until the device tells, and sharing does nothing with anything", function()
  expect.equal(UIUtil.GetAndroidCapacity(), 100)
  local calls = spy.on("GlobalCallback.Callback")
  UIUtil.Share("t", 1, nil, {}, "u", "s", "su", "url", "c", "m", 3)
  UIUtil.AddShareCallback(4, "five")
  expect.equal(calls, {})
end)
