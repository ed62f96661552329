-- The life of the meadow: once their bundles are there, brings in the birds, the fish, the hare and the reeds, keeps
-- the player's marker on the hero, and describes the grass to the levels of detail, which make and merge it by the
-- patch as the camera comes near.

local Grassland = require("Game/Grassland")

local Ambient = {}

-- The flocks load their creatures by name, and the levels of detail their tufts, so those bundles come first.
local BUNDLES = { "life/bird", "life/fish", "life/grass", "life/pebbles", "ambient" }
local GRASS, PEBBLES, GRASS_LAYER = "life/grass", "life/pebbles", 27
local ZERO = { x = 0, y = 0, z = 0 }

local hero, marker

local function point(values)
  return { x = values[1], y = values[2], z = values[3] }
end

local function follow()
  -- Between one entry into the meadow and the next, the hero and the marker are gone.
  if hero and marker and hero:IsAlive() and marker:IsAlive() then
    marker.Position = hero.Position
  end
end

--- Each patch is a node whose tufts and pebbles are merged, a mesh a material, when it is first near enough to be seen.
local function describeGrass(parent)
  ObjectUtil.ClearLODMap()
  for index, patch in ipairs(Grassland) do
    local node = ObjectUtil.CreateCommonObject("Grass" .. index, "", GRASS_LAYER, parent, ZERO, { x = 1, y = 1, z = 1 },
      ZERO, "")
    ObjectUtil.AddObject(node.Transform, point(patch.centre))
    for _, kind in ipairs({ { GRASS, patch.tufts }, { PEBBLES, patch.pebbles } }) do
      for _, prop in ipairs(kind[2]) do
        local size = prop[3]
        ObjectUtil.AddChildObject(kind[1], node.Transform, point(prop[1]), { x = size, y = size, z = size },
          { x = 0, y = prop[2], z = 0 }, "", GRASS_LAYER)
      end
    end
  end
  ObjectUtil.CollectLODMap()
end

local function place()
  local life = AssetUtil.ResourceLoad("ambient"):Clone()
  marker = life.Transform:Find("AvatarManager/LocalPlayer")
  follow()
  UpdateBeat:Add(follow)
  describeGrass(life.Transform)
end

--- Brings the meadow's life in around the hero's owner object. The flocks and the grass keep taking from the bundles
--- for as long as the game runs, so each is loaded once and then kept, through every later entry and restart.
function Ambient.Start(owner)
  hero = owner.Transform
  local missing = {}
  for _, name in ipairs(BUNDLES) do
    if not AssetUtil.IsResLoaded(name) then
      missing[#missing + 1] = name
    end
  end
  local waiting = #missing
  if waiting == 0 then
    place()
  end
  for _, name in ipairs(missing) do
    AssetUtil.LoadAssetBundle(name, GlobalCallback.Once(function()
      waiting = waiting - 1
      if waiting == 0 then
        place()
      end
    end), 0)
  end
end

return Ambient
