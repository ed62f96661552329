-- Making, finding, switching and placing scene objects through ObjectUtil.

local zero, one = { x = 0, y = 0, z = 0 }, { x = 1, y = 1, z = 1 }

local loadAll = include("_bundles.lua").load

local function xyz(x, y, z)
  return { x = x, y = y, z = z }
end

local function made(object)
  finally(function()
    if object:IsAlive() then
      object:DestroyNow()
    end
  end)
  return object
end

test("common objects are shapes, copies or empty ones, always placed, tagged and layered", function()
  local parent = build({ name = "Parent" })
  local cube = made(ObjectUtil.CreateCommonObject("", "", 8, parent, { x = 1, y = 2, z = 3 }, one, zero, "Cube"))
  expect.equal({ cube.Name, cube.Tag, cube.Layer, cube.Transform.Parent }, { "o", "Untagged", 8, parent })
  expect.truthy(cube:GetComponent("BoxCollider") and cube:GetComponent("MeshRenderer"))
  expect.vector(cube.Transform.LocalPosition, { 1, 2, 3 })

  loadAll({ "crate" })
  local crate = made(ObjectUtil.CreateCommonObject("Crate", "Box", 0, nil, zero, xyz(2, 2, 2), xyz(0, 90, 0), "crate"))
  expect.equal({ crate.Name, crate.Tag, ObjectUtil.HasChild(crate.Transform, "Lid") }, { "Crate", "Box", true })
  expect.vector(crate.Transform.LocalScale, { 2, 2, 2 })
  expect.near(crate.Transform.LocalEulerAngles.y, 90, 1e-3)

  local missing = made(ObjectUtil.CreateCommonObject("Thing", "Rigid", 21, parent, one, one, zero, "nothing"))
  expect.logged("warning", "Res bundle not registered - nothing")
  expect.errors("Failed to create common obj - Thing, with url -nothing")
  expect.equal({ missing.Name, missing.Tag, missing.Layer, missing.Transform.ChildCount }, { "Thing", "Rigid", 21, 0 })
end)

test("only a shape's exact name makes a shape", function()
  for _, url in ipairs({ "3", "Cube,Sphere", "cube", " Cube" }) do
    local thing = made(ObjectUtil.CreateCommonObject("Thing", "", 0, nil, zero, one, zero, url))
    expect.logged("warning", "Res bundle not registered - " .. url)
    expect.errors("Failed to create common obj - Thing, with url -" .. url)
    expect.equal(thing:GetComponent("MeshRenderer"), nil, url)
  end
end)

test("copies of a template keep or shed the clone mark", function()
  local template = build({ name = "Rock" }).SceneObject
  local parent = build({ name = "Pile" })
  for _, case in ipairs({
    { "", true, "Rock" },
    { "", false, "Rock(Clone)" },
    { "Big(Clone)Rock", true, "BigRock" },
  }) do
    local copy = made(ObjectUtil.CreateGameObjectNormal(template, parent, case[1], case[2]))
    expect.equal({ copy.Name, copy.Transform.Parent }, { case[3], parent })
  end
  local unturned = { x = 0, y = 0, z = 0, w = 1 }
  local placed = made(ObjectUtil.CreateGameObject(template, parent, xyz(0, 5, 0), one, unturned, "Top", false))
  expect.vector(placed.Transform.LocalPosition, { 0, 5, 0 })
  expect.equal(ObjectUtil.CreateGameObject(nil, parent, zero, one, unturned, "", false), nil)
  expect.equal(ObjectUtil.Instantiate2Transform(template.Transform).Name, "Rock(Clone)")
  expect.equal(ObjectUtil.Instantiate2Transform(nil), nil)
  expect.errors("Instantiate2Transform, bad trans")
end)

test("children are found by path, by name at depth, and by index", function()
  local root = build({
    name = "Root",
    children = {
      { name = "A", children = { { name = "Target", children = { { name = "Leaf" } } } } },
      { name = "Target" },
      { name = "B", active = false, children = { { name = "Deep" } } },
    },
  })
  expect.equal(ObjectUtil.FindChildExtand(root, "Target"), root:Find("A/Target"))
  expect.equal(ObjectUtil.FindChildDeep(root, "Leaf"), root:Find("A/Target/Leaf"))
  expect.equal(ObjectUtil.FindChildTrans(root, "B/Deep"), root:Find("B/Deep"))
  expect.equal({ ObjectUtil.GetChildTrans(root, 3), ObjectUtil.GetChildTrans(root, -1) }, { nil, nil })
  expect.equal({ ObjectUtil.GetSiblingIndex(root:Find("B")), ObjectUtil.GetSiblingIndex(nil) }, { 2, 0 })
  expect.equal({ ObjectUtil.IsChildActive(root, "B/Deep", true), ObjectUtil.IsChildActive(root, "B/Deep", false) }, {
    false,
    true,
  })
  expect.equal(ObjectUtil.FindChildObj(nil, "x"), nil)
  expect.errors("FindChildObj,bad go-x")

  local tagged = { "keep" }
  root:Find("Target").SceneObject.Tag = "Marker"
  ObjectUtil.FindGameObjectsWithTag("Marker", tagged)
  expect.equal(tagged, { root:Find("Target").SceneObject })
end)

test("objects and their behaviours are switched on and off", function()
  local root = build({
    name = "Switches",
    components = { BoxCollider = {}, MeshRenderer = {}, ParticleDisplay = {} },
    children = { { name = "One" }, { name = "Two" } },
  })
  local go = root.SceneObject
  ObjectUtil.ActiveChildren(root, false)
  ObjectUtil.ActiveChild(root, "Two", true)
  local first, second = root:Find("One"), root:Find("Two")
  expect.equal({ ObjectUtil.IsActive(first, false), ObjectUtil.IsActive(second, true) }, { false, true })

  for _, case in ipairs({ { "ParticleDisplay", true }, { "BoxCollider", true }, { "MeshRenderer", false } }) do
    ObjectUtil.SetBehaviourEnabled(go, case[1], false)
    expect.equal(go:GetComponent(case[1]).Enabled, not case[2], case[1])
  end
  for _, type in ipairs({ "ParticleDisplay", "MeshRenderer" }) do
    expect.equal(ObjectUtil.IsBehaviourEnabled(go, type), false, type)
  end
  expect.equal(ObjectUtil.HasComponent(root, "Collider"), true)
  expect.equal({ ObjectUtil.GetObjTypeName(root), ObjectUtil.GetObjTypeName(nil) }, { "Transform", "Unknown" })
end)

test("parents, poses and layers", function()
  local parent = build({ name = "Parent", position = { 10, 0, 0 }, rotation = { 0, 90, 0 } })
  local child = build({ name = "Child", position = { 1, 1, 1 }, scale = 3 })
  ObjectUtil.SetParentTrans(child, parent)
  expect.equal({ child.Parent, ObjectUtil.GetPos(child, 0, 0, 0) }, { parent, 0, 0, 0 })
  expect.vector(child.LocalScale, { 1, 1, 1 })

  local loose = build({ name = "Loose", position = { 4, 0, 0 } })
  expect.equal(ObjectUtil.SetJustParentTrans(loose, parent), true)
  expect.equal(ObjectUtil.SetJustParentTrans(loose, parent), false, "it is there already")
  expect.vector(xyz(ObjectUtil.GetWorldPos(loose, 0, 0, 0)), { 4, 0, 0 })
  local x, y, z = ObjectUtil.InverseTransformPoint(parent, 10, 0, 1)
  expect.vector(xyz(x, y, z), { -1, 0, 0 })
  expect.vector(ObjectUtil.GetRelativePos(parent, loose), { 0, 0, -6 })
  expect.vector(ObjectUtil.GetRelativePos(nil, loose), { 0, 0, 0 })
  expect.vector(ObjectUtil.GetRelativePos(parent, nil), { 0, 0, 0 })

  ObjectUtil.SetAngleY(child, 45)
  expect.near(select(2, ObjectUtil.GetAngle(child, 0, 0, 0)), 45, 1e-3)
  ObjectUtil.SetLayerByName(child, "Effect")
  expect.equal(child.SceneObject.Layer, 11)
  ObjectUtil.SetLayerByName(child, "Nowhere")
  Util.SetGameObjectChildrenLayer(parent.SceneObject, "Nowhere", nil)
  expect.equal({ child.SceneObject.Layer, parent.SceneObject.Layer }, { 11, 0 }, "an unknown layer changes nothing")
  expect.errors(
    "'Child' cannot go on layer -1: a layer is a number from 0 to 31",
    "'Parent' cannot go on layer -1: a layer is a number from 0 to 31",
    "'Child' cannot go on layer -1: a layer is a number from 0 to 31",
    "'Loose' cannot go on layer -1: a layer is a number from 0 to 31"
  )
  expect.equal({ ObjectUtil.GetScale(nil, 0, 0, 0) }, { 0, 0, 0 })
  expect.errors("GetScale bad transform")
end)

test("a subtree changes layer but for the first eight layers it is told to leave", function()
  local top = build({
    name = "Top",
    layer = "Water",
    children = {
      { name = "Fence", layer = "Wall", children = { { name = "Board", layer = "HeadUI" } } },
      { name = "Tuft", layer = "Grass" },
    },
  })
  local function layers()
    return { top.SceneObject.Layer, top:Find("Fence").SceneObject.Layer, top:Find("Fence/Board").SceneObject.Layer,
      top:Find("Tuft").SceneObject.Layer }
  end
  Util.SetGameObjectChildrenLayer(top.SceneObject, "Effect", { "Wall" })
  expect.equal(layers(), { 11, 22, 11, 11 }, "an ignored object keeps its layer, but not its children")

  top:Find("Fence/Board").SceneObject.Layer = 26
  top:Find("Tuft").SceneObject.Layer = 27
  local ten = {
    "Water", "UI", "LocalPlayer", "Default", "MediumDistance", "Hidden", "Ground", "Wall", "HeadUI", "Grass",
  }
  top.SceneObject.Layer = 4
  Util.SetGameObjectChildrenLayer(top.SceneObject, "Effect", ten)
  expect.equal(layers(), { 4, 22, 11, 11 }, "the ninth and tenth names are not honoured")
end)

test("angles run round to 360 and the walkable mask keeps its bits", function()
  for _, case in ipairs({
    { { 1, 0, 0, 1, 0, 0 }, 360 },
    { { 1, 0, 0, 0, 1, 0 }, 90 },
    { { 0, 1, 0, 1, 0, 0 }, 270 },
    { { 1, 0, 0, -1, 0, 0 }, 180 },
  }) do
    expect.near(ObjectUtil.Angle(unpack(case[1])), case[2], 1e-3)
  end

  expect.equal(ObjectUtil.GetWalkableMask(), 1)
  ObjectUtil.AddWalkableMask(33)
  ObjectUtil.RemWalkableMask(0)
  expect.equal(ObjectUtil.GetWalkableMask(), 2)
  ObjectUtil.AddWalkableMasks(12)
  ObjectUtil.RemWalkableMasks(6)
  expect.equal(ObjectUtil.mask, 8)
  ObjectUtil.SetWalkableMask(1)
end)

test("a navigation block joins its two ends across its length", function()
  local parent = build({ name = "Gaps" })
  local block = made(ObjectUtil.CreateNavMeshModifier(parent, 0, 5, 1, 2, 3, 4))
  local link = block:GetComponent("NavigationLink")
  expect.equal({ block.Name, block.Transform.Parent, link.Width, link.IsTwoWay }, { "block", parent, 3, true })
  expect.vector(link.Start, { 0, 0, 2 })
  expect.vector(block.Transform.Position, { 5, 1, 2 })
end)

test("a box zone shows and hides its children in turn", function()
  local zone = made(ObjectUtil.CreateBoxZoneObject("Zone", "", 0, nil, zero, one, zero, "", 0, 0.5, 1))
  local child = build({ name = "Spikes", active = false }, zone.Transform).SceneObject
  wait.frames(2)
  expect.truthy(child.ActiveSelf, "shown at first")
  wait.seconds(0.6)
  expect.equal(child.ActiveSelf, false, "shown for the hide time")
  wait.seconds(0.8)
  expect.equal(child.ActiveSelf, false)
  wait.seconds(0.3)
  expect.truthy(child.ActiveSelf, "hidden for the display time")
end)
