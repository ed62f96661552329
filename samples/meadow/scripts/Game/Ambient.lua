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
  if hero and marker then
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

--- Brings the meadow's life in around the hero's owner object.
function Ambient.Start(owner)
  hero = owner.Transform
  local waiting = #BUNDLES
  for _, name in ipairs(BUNDLES) do
    AssetUtil.LoadAssetBundle(name, GlobalCallback.Once(function()
      waiting = waiting - 1
      if waiting == 0 then
        place()
      end
    end), 0)
  end
end

return Ambient
