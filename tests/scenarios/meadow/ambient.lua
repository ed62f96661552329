-- run: --game=samples/meadow --draws --size 667x375
-- The meadow's life: birds flock over it, fish keep to the pond, a hare bolts from the hero, reeds bend as the hero
-- walks through them, and the grass is made and merged patch by patch near the camera only.

local meadow = include("_meadow.lua")
local hero, distance = meadow.hero, meadow.distance

local function enter()
  if not World.Find("Ambient(Clone)") then
    meadow.login()
    wait.till(function()
      return World.Find("Ambient(Clone)/Fish") and World.Find("Ambient(Clone)/Fish").Transform.ChildCount > 1
    end, "the meadow's life")
    -- The game asked the patch server, which is not running here.
    Driver.TakeLog(2)
  end
  return World.Find("Ambient(Clone)").Transform
end

--- Puts the hero somewhere at once, as the walker does when it is sent far.
local function carryHero(to)
  hero():GetComponent("TarvekNaviAI"):StopPathFinding()
  hero().Position = to
  wait.frames(2)
end

local function boids(flock)
  local found = {}
  for index = 0, flock.ChildCount - 1 do
    local child = flock:GetChild(index)
    if child.Name:find("Container", 1, true) then
      table.insert(found, child)
    end
  end
  return found
end

test("birds flock in the air over the meadow and fish keep to the top of the pond", function()
  local life = enter()
  wait.seconds(4)
  local birds, fish = life:Find("Birds"), life:Find("Fish")
  expect.equal({ #boids(birds), #boids(fish) }, { 14, 7 })
  local pond = fish.Position
  for _, bird in ipairs(boids(birds)) do
    local above = bird.Position.y - Util.GetHeight(bird.Position.x, bird.Position.z)
    expect.truthy(above > 0.5, "a bird is down on the ground: " .. above)
    expect.truthy(distance(bird.Position, birds:Find("Leader").Position) < 20, "a bird strayed")
  end
  for _, one in ipairs(boids(fish)) do
    expect.truthy(distance(one.Position, pond) < 5, "a fish left the pond")
    expect.near(one.Position.y, pond.y, 1.5, "a fish left the water")
  end
end)

test("the hare bolts when the hero comes near, and the reeds bend as the hero walks through them", function()
  local life = enter()
  local hare = life:Find("Hare")
  local home = hare.Position
  carryHero({ x = home.x + 2, y = home.y, z = home.z })
  local agent = hare:GetComponent("NavigationAgent")
  wait.till(function()
    return Driver.Inspect(agent, "Speed") == 5 and distance(hare.Position, home) > 1
  end, "the hare to run")

  local reeds = life:Find("Reeds")
  carryHero({ x = reeds.Position.x, y = reeds.Position.y, z = reeds.Position.z })
  wait.till(function()
    return reeds:Find("reeds_ani").SceneObject.ActiveSelf
  end, "the reeds to bend")
  expect.equal(reeds:Find("reeds_static").SceneObject.ActiveSelf, false)
  wait.till(function()
    return reeds:Find("reeds_static").SceneObject.ActiveSelf
  end, "the reeds to stand again")
end)

test("grass and pebbles show near the camera only, merged into a mesh a material for each patch", function()
  local life = enter()
  carryHero({ x = 0, y = 0.2, z = -4 })
  wait.seconds(3)
  local camera = Util.GetControllerCameraTransform().Position
  local patches = require("Game/Grassland")
  local shown = 0
  for index, patch in ipairs(patches) do
    local node = life:Find("Grass" .. index)
    local meshes = {}
    for child = 0, node.ChildCount - 1 do
      if node:GetChild(child).Name == "o" then
        table.insert(meshes, node:GetChild(child))
      end
    end
    expect.truthy(#meshes <= 2, "the tufts and pebbles of a patch make a mesh each")
    -- Patches made earlier, when the hero was elsewhere, stay made but move to the hidden layer.
    if meshes[1] and meshes[1].SceneObject.Layer ~= 20 then
      shown = shown + 1
      -- Distance is judged by the cell of 20 across, whose centre may lie 14 from the patch's.
      local centre = { x = patch.centre[1], z = patch.centre[3] }
      expect.truthy(distance(centre, camera) < 50 + 15, "a far patch shows")
    end
  end
  expect.truthy(shown >= 3 and shown < #patches, ("%d of %d patches show"):format(shown, #patches))
  if os.getenv("AMBIENT_SHOT") then
    Driver.Screenshot(os.getenv("AMBIENT_SHOT"))
  end
end)
