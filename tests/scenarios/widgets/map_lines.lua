local stage = include("../ui/_stage.lua")

test("a route is drawn as stretched segments on the map's ground plane, with a marker at its end", function()
  local it = stage.show({
    components = { MapDrawLine = { LineTemplate = "Segment", LineParent = "Route", endTrans = "End" } },
    children = {
      { name = "Segment", active = false, components = { UISprite = { pivot = "Left", height = 4 } } },
      { name = "Route" },
      { name = "End", active = false },
    },
  })
  local map = it:GetComponent("MapDrawLine")
  map:DrawLine({ { x = 0, y = 0, z = 0 }, { x = 3, y = 5, z = 4 }, { x = 3, y = 9, z = 10 } })
  local route = it:Find("Route")
  expect.equal(route.ChildCount, 2)
  local first, second = route:GetChild(0), route:GetChild(1)
  expect.equal({ first:GetComponent("UISprite").Width, second:GetComponent("UISprite").Width }, { 8, 9 })
  expect.vector(second.LocalPosition, { 3, 4, 0 })
  expect.near(first.LocalEulerAngles.z, 53.13, 0.01)
  expect.vector(it:Find("End").LocalPosition, { 3, 10, 0 })

  map:DrawLine({ { x = 0, y = 0, z = 0 }, { x = 1, y = 0, z = 0 } })
  expect.truthy(first.SceneObject.ActiveSelf and not second.SceneObject.ActiveSelf, "only what is needed")
  map:ClearMapLine()
  expect.truthy(not first.SceneObject.ActiveSelf and not it:Find("End").SceneObject.ActiveSelf)
end)

test("a radar chart takes its radius from its widget", function()
  local it = stage.add({ UIWidget = { width = 100 }, MeshRenderer = {}, MeshGraph = {} })
  it:GetComponent("MeshGraph"):CreateMesh({ 1, 1, 0, 0, 0 })
  local mesh = it:GetComponent("MeshRenderer").Mesh
  expect.truthy(mesh, "a mesh")
  expect.equal(mesh.VertexCount, 15)
end)
