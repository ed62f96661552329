-- The world: loads the meadow's scene, and once it is there brings in the monsters, the hero, the interface (whose
-- portrait opens the character panel) and the camera that follows the hero.

local Ambient = require("Game/Ambient")
local Battle = require("Game/Battle")
local Character = require("Game/Character")
local Health = require("Game/Health")
local Hero = require("Game/Hero")
local Hud = require("Game/Hud")
local MapRoute = require("Game/MapRoute")
local Menu = require("Game/Menu")
local Monsters = require("Game/Monsters")
local Opening = require("Game/Opening")
local Taps = require("Game/Taps")
local Villager = require("Game/Villager")
local Views = require("Game/Views")

local Meadow = {}

local FOLLOW = 3
local CAMERA = { yaw = 0, pitch = 26, distance = 11 }

--- Loads the scene with everything that it refers to; OnLevelWasLoaded then calls Meadow.Enter, which gives the
--- bundle back.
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

local function followHero(hero)
  Util.Set3DCamera(CAMERA.yaw, CAMERA.pitch, CAMERA.distance)
  Util.SetHeroCamPoint(1.2, 1.6, 1.0, 6, 18)
  Util.SetHeroControllerGameObject(hero)
  Util.SetCameraState(false, FOLLOW)
  Util.RecoverDefault(true)
end

--- Puts up the aiming indicator, which stays for the rest of the run.
local function setUpAiming()
  if World.Find("Aiming(Clone)") then
    return
  end
  AssetUtil.LoadAssetBundle("aiming", GlobalCallback.Once(function()
    AssetUtil.ResourceLoad("aiming"):Clone()
  end), 1)
end

local function onTap(point)
  Hero.WalkTo(point)
  Util.SpawnEffectTransformEx("effects/mark", 0, nil, point.x, point.y, point.z, 0, 0, 0, 1, 0)
end

function Meadow.Enter()
  -- The scene stands and keeps what it took from its bundles; the next entry loads them again.
  AssetUtil.UnloadResource("meadow", false)
  local spawns = World.Find("Spawns").Transform
  Monsters.Spawn(spawns)
  Villager.Place()
  setUpAiming()
  Hero.Spawn(spawns:Find("HeroStart"), function(hero)
    followHero(hero)
    Character.OpenBy(Hud.Show():Find("Status/Portrait"))
    Util.InitGameCallback()
    Battle.Setup()
    Taps.Listen(onTap)
    UpdateBeat:Add(Hero.Update)
    Health.Watch()
    MapRoute.Offer()
    Opening.Play()
    Ambient.Start(hero)
    Menu.Show(hero)
  end)
end

return Meadow
