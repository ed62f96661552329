-- run: --draws --size 160x120
local stage = include("_stage.lua")

-- The rig with obstacle transparency, following a green hero behind all, held still in the scripted state.
local function scene()
  local controller, rig = stage.rig({ ObstacleTurnTransparent = { enabled = true } })
  local hero = stage.quad("green", { 0, 0, 5 }, 6)
  Util.SetHeroControllerGameObject(hero.SceneObject)
  Util.SetCGCamera(false)
  wait.frames(1)
  return hero, rig, controller
end

--- A wall with a tagged collider, and a roof beside it under the same parent.
local function wall(material, tag)
  return build {
    name = "House",
    children = {
      {
        name = "Wall",
        tag = tag or "Obstacle",
        scale = { 4, 4, 1 },
        components = {
          MeshRenderer = { mesh = "Quad", sharedMaterials = { material .. ".material.json" } },
          BoxCollider = { size = { 1, 1, 0.2 } },
        },
      },
      {
        name = "Roof",
        position = { 0, 3, 0 },
        scale = { 6, 2, 1 },
        components = { MeshRenderer = { mesh = "Quad", sharedMaterials = { material .. ".material.json" } } },
      },
    },
  }
end

local function seeThrough(x, y)
  local pixel = stage.pixel(x, y)
  return pixel.g > 0.3 and pixel.r > 0.1
end

test("a tagged wall in the way turns see-through with its roof, and opaque again once the hero steps out", function()
  local hero = scene()
  wall("red-blended")
  expect.colour(stage.pixel(), { 1, 0, 0 })
  wait.frames(20)
  expect.truthy(seeThrough(), "the hero shows through the wall")
  expect.truthy(seeThrough(80, 100), "and through the roof")

  hero.Position = { x = 3.5, y = 0, z = 5 }
  wait.frames(21)
  expect.colour(stage.pixel(), { 1, 0, 0 }, 0.01, "opaque again, with its own alpha")
end)

test("an untagged wall changes nothing", function()
  scene()
  wall("red", "Untagged")
  wait.frames(21)
  expect.colour(stage.pixel(), { 1, 0, 0 })
end)

test("a tagged collider without a parent makes its own object see-through", function()
  scene()
  build {
    name = "Rock",
    tag = "Obstacle",
    scale = { 4, 4, 1 },
    components = {
      MeshRenderer = { mesh = "Quad", sharedMaterials = { "red.material.json" } },
      BoxCollider = { size = { 1, 1, 0.2 } },
    },
  }
  wait.frames(21)
  expect.truthy(seeThrough())
end)

test("switching off while a scene changes leaves the wall as it is, and forgets it", function()
  local hero = scene()
  wall("red")
  wait.frames(21)
  Util.ChangeSceneStopUpdate()
  hero.Position = { x = 3.5, y = 0, z = 5 }
  wait.frames(21)
  Util.ChangeSceneStartUpdate()
  wait.frames(21)
  expect.truthy(seeThrough(102, 60), "never restored")
end)

test("a wall destroyed while see-through is dropped", function()
  scene()
  local house = wall("red")
  wait.frames(21)
  house.SceneObject:DestroyNow()
  wait.frames(21)
  expect.colour(stage.pixel(), { 0, 1, 0 }, 0.01, "the hero alone")
end)
