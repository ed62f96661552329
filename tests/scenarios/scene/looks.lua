-- Meshes, materials and textures that scripts put on objects through ObjectUtil.

local zero, one = { x = 0, y = 0, z = 0 }, { x = 1, y = 1, z = 1 }

local loadAll = include("_bundles.lua").load

local function cube()
  local made = ObjectUtil.CreateCommonObject("Thing", "", 0, nil, zero, one, zero, "Cube")
  finally(function()
    made:DestroyNow()
  end)
  return made, made:GetComponent("MeshRenderer")
end

local function meshOf(renderer)
  local mesh = Driver.Inspect(renderer, "Mesh")
  return mesh and mesh.Name
end

test("a mesh comes from a mesh template, or from the part of a template that the url names", function()
  loadAll({ "props_Knob", "crate" })
  local thing, renderer = cube()
  ObjectUtil.SetMesh(thing, "props_Knob")
  expect.equal(meshOf(renderer), "Sphere")

  ObjectUtil.SetMesh(thing, "crate")
  expect.equal(meshOf(renderer), "Cube", "the only mesh of a template")
end)

test("an asset that is no material leaves the object without one", function()
  loadAll({ "stone", "crate" })
  local thing, renderer = cube()
  ObjectUtil.SetMat(thing, "stone")
  expect.equal(Driver.Inspect(renderer, "SharedMaterial").Name, "stone")

  ObjectUtil.SetMat(thing, "crate")
  expect.equal(Driver.Inspect(renderer, "SharedMaterial"), nil)
end)
