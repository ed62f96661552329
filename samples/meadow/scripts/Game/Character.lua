-- The character panel: the hero, seen by a camera of its own, with name and health. While it is open the meadow
-- behind it is blurred.

local Account = require("Game/Account")
local Health = require("Game/Health")
local Hero = require("Game/Hero")
local Views = require("Game/Views")

local Character = {}

local BLUR = 1.6

local camera, ownLayers

local function close()
  UIUtil.SetMainCameraGoussianBlur(false, BLUR)
  if camera and camera:IsAlive() then
    camera.SceneObject:Destroy()
  end
  camera = nil
  if ownLayers and Hero.owner:IsAlive() then
    ObjectUtil.SetModelLayers(Hero.owner.Transform, ownLayers)
  end
  ownLayers = nil
  Views.Hide("character")
end

local function open()
  local view = Views.Show("character")
  Views.SetText(view, "Plate/Name", Account.uid or "Traveller")
  local health, most = Health.Value()
  Views.SetText(view, "Plate/Health", ("Health %d / %d"):format(math.floor(health + 0.5), most))
  -- The portrait camera sees the hero's layer alone, so the hero's parts join it while the panel is open.
  ownLayers = ownLayers or ObjectUtil.ChangeModelLayers(Hero.owner.Transform, "Player")
  if not camera or not camera:IsAlive() then
    camera = Util.LoadPrefab("portrait_camera"):Clone(Hero.owner.Transform).Transform
  end
  Util.SetCameraTargetTexture(camera.SceneObject, view:Find("Plate/Hero").SceneObject)
  UIUtil.SetMainCameraGoussianBlur(true, BLUR)
  UIUtil.AddButtonClick(view:Find("Plate/btn_close"), GlobalCallback.Add(close))
  UIUtil.AddButtonClick(view:Find("Shade"), GlobalCallback.Add(close))
end

--- Opens the panel when the widget is tapped.
function Character.OpenBy(widget)
  UIUtil.AddButtonClick(widget, GlobalCallback.Add(open))
end

return Character
