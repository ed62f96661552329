-- run: --game=samples/meadow --size 1334x750
-- The sample game as a player meets it: through the login into the meadow, where the hero follows the stick and
-- walks to a tapped place round what stands in the way. Without its server the game plays offline.

local meadow = include("_meadow.lua")
local shown, hero, distance = meadow.shown, meadow.hero, meadow.distance

--- Logs in, the first time, and waits for the meadow's interface; returns it.
local function enter()
  meadow.enter()
  return shown("Hud(Clone)")
end

test("the hero is dressed from its parts, runs with the stick and stops when it is let go", function()
  local hud = enter()
  local model = World.Find("Hero(Clone)/model").Transform
  for _, part in ipairs({ "m/body/Body", "m/head/Face", "m/Root/Hips/Spine/ArmR/HandR/weapon" }) do
    expect.truthy(model:Find(part), part)
  end

  local stick, start = hud:Find("MoveStick"), hero().Position
  player.press(stick)
  player.slide(stick, { Driver.ScreenPoint(stick).x, Driver.ScreenPoint(stick).y + 80 }, 5)
  wait.seconds(1)
  local ran = distance(hero().Position, start)
  expect.truthy(ran > 3, "the hero ran " .. ran)
  expect.truthy(model:GetComponent("ClipPlayer"):IsPlaying("run"), "it runs")

  player.release({ Driver.ScreenPoint(stick).x, Driver.ScreenPoint(stick).y + 80 })
  local stopped = hero().Position
  wait.seconds(0.5)
  expect.near(distance(hero().Position, stopped), 0, 0.05, "it stands")
end)

test("a tap on the ground sends the hero there, round the rocks and trees", function()
  enter()
  local target = { x = Screen.Width * 0.7, y = Screen.Height * 0.6 }
  local start = hero().Position
  player.tap(target)
  wait.till(function()
    return distance(hero().Position, start) > 1
  end, "the hero to set off")
  local walked = hero():GetComponent("TarvekNaviAI")
  wait.till(function()
    return not walked:HasPath()
  end, "the end of the walk")
  expect.truthy(distance(hero().Position, start) > 2, "the hero walked to the tapped place")
end)

test("the portrait opens the character panel: the hero seen by its own camera, over a blurred meadow", function()
  local hud = enter()
  AppUtil.SetGLv(3)
  finally(function()
    AppUtil.SetGLv(1)
  end)
  local bodyLayer = World.Find("Hero(Clone)/model/m/body/Body").Layer
  player.tap(hud:Find("Status/Portrait"))
  local panel = wait.till(function()
    return shown("Character(Clone)")
  end, "the character panel")
  wait.frames(2)
  expect.truthy(panel:Find("Plate/Hero"):GetComponent("UITexture").Texture, "the portrait camera draws into the panel")
  expect.equal(World.Find("Hero(Clone)/model/m/body/Body").Layer, Layers.Find("Player"), "seen by that camera")
  expect.equal(bit.band(Util.GetMainCameraCullingMask(), 0x4000000), 0, "the meadow blurs, without its head-top names")

  player.tap(panel:Find("Plate/btn_close"))
  wait.till(function()
    return not shown("Character(Clone)")
  end, "the panel to close")
  expect.equal(World.Find("Hero(Clone)/PortraitCamera(Clone)"), nil)
  expect.equal(World.Find("Hero(Clone)/model/m/body/Body").Layer, bodyLayer)
  expect.equal(bit.band(Util.GetMainCameraCullingMask(), 0x4000000), 0x4000000)
end)

test("a tree between the camera and the hero turns see-through, and solid again once it no longer is", function()
  enter()
  local tree
  for _, prop in ipairs(World.Find("Scatter").Transform.Children) do
    local at = prop.Position
    if math.abs(at.x + 5.5) < 0.1 and math.abs(at.z + 6) < 0.1 then
      tree = prop
    end
  end
  local renderer = tree.SceneObject:GetComponentInChildren("MeshRenderer")
  local function shader()
    return Driver.Inspect(Driver.Inspect(renderer, "OwnMaterial"), "Shader").Name
  end
  local own = shader()
  local rig = hero()
  local home = rig.Position
  rig.Position = { x = -5.5, y = home.y, z = -2.2 }
  wait.till(function()
    return shader() == "Legacy Shaders/Transparent/Diffuse"
  end, "the tree in front of the hero to clear")
  rig.Position = home
  wait.till(function()
    return shader() == own
  end, "the tree to be solid again")
end)
