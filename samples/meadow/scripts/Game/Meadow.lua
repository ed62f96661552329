-- The world: loads the meadow's scene, and once it is there brings in the monsters, the hero and the interface.

local Views = require("Game/Views")

local Meadow = {}

local MONSTERS = { "slime", "mushroom" }

--- Loads the scene with everything that it refers to; OnLevelWasLoaded then calls Meadow.Enter.
function Meadow.Load()
  AssetUtil.LoadManifest()
  local loaded = false
  AssetUtil.LoadAssetBundle("meadow", GlobalCallback.Once(function()
    loaded = true
  end), 0)
  Views.Until(function()
    return loaded
  end)
  AppUtil.LoadLevel("meadow")
end

--- Puts a monster of each kind on every spawn point of its name.
local function spawnMonsters(spawns)
  for _, kind in ipairs(MONSTERS) do
    AssetUtil.LoadAssetBundle(kind, GlobalCallback.Once(function()
      local template = AssetUtil.ResourceLoad(kind)
      for _, spawn in ipairs(spawns.Children) do
        if spawn.SceneObject.Name == kind then
          local monster = template:Clone(spawn)
          monster.Transform.LocalEulerAngles = { x = 0, y = math.random(0, 359), z = 0 }
        end
      end
    end), 0)
  end
end

function Meadow.Enter()
  local spawns = World.Find("Spawns").Transform
  spawnMonsters(spawns)
end

return Meadow
