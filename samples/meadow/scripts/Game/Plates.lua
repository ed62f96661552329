-- The hero's name on a plate over its head, and the reward notices that rise over the middle of the screen.

local Views = require("Game/Views")

local Plates = {}

local ABOVE_HEAD = 2.6
local REWARD_STAY = 1

--- Hangs a plate with `name` over the head of `owner`; the meadow's billboard manager turns it to the camera and keeps
-- its size on screen.
function Plates.Hang(owner, name)
  AssetUtil.LoadAssetBundle("nameplate", GlobalCallback.Once(function()
    local socket = SceneObject.New("PlateSocket", owner.Transform)
    socket.Transform.LocalPosition = { x = 0, y = ABOVE_HEAD, z = 0 }
    local creator = socket:AddComponent("HeadTextCreater")
    creator.root = socket.Transform
    local plate = creator:CreateHeadUI("nameplate", 1)
    UIUtil.SetChildLabelText(plate.Transform, "Name", name)
  end), 1)
end

--- Shows a notice of something gained; notices that come together rise one after another.
function Plates.Reward(text)
  local view = Views.Show("rewards")
  Util.AddRewardHUD(view, text, REWARD_STAY, "reward", view:Find("Notice").SceneObject, view:Find("Shown"))
end

return Plates
