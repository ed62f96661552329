-- The hero: a skeleton dressed in a body, a head and a sword from the avatar pools, on a rig that walks the
-- navigation mesh. The stick and the keys steer it; a tap on the ground sends it there round whatever stands between.

local Hero = { owner = nil, model = nil, flying = false }

local OUTFIT = {
  body = { "hero_body", 0 },
  head = { "hero_head", 0 },
  weapon = { "sword", 5, 0, { x = 0, y = -0.07, z = 0.02 }, { x = 55, y = 0, z = 0 } },
}
local SPEED, TURN = 5, 720
local CLIP_FADE = 0.15

local player, navi
local heading = nil
local walking = false
local acting = nil

local function play(name)
  if player and not acting then
    player:CrossFade(name, CLIP_FADE)
  end
end

--- Plays a clip once, over the legs and arms, then goes back to idling or running.
function Hero.Act(name)
  if not player then
    return 0
  end
  local state = player:FindState(name)
  state.WrapMode = WrapMode.Once
  player:CrossFade(name, 0.05)
  acting = name
  local length = state.Length
  Routine.Start(function()
    Wait.Seconds(length)
    if acting == name then
      acting = nil
      play((heading or walking) and "run" or "idle")
    end
  end)
  return length
end

--- Dresses the hero on the rig at `start`, then calls `ready(owner)`.
function Hero.Spawn(start, ready)
  AssetUtil.LoadAssetBundle("hero_rig", GlobalCallback.Once(function()
    local rig = AssetUtil.ResourceLoad("hero_rig"):Clone(start.Position, start.Rotation)
    Util.SpawnAvatarCommon(rig, "hero", OUTFIT, GlobalCallback.Once(function(owner, model)
      Hero.owner, Hero.model = owner, model
      player = model:GetComponent("ClipPlayer")
      navi = owner:GetComponent("TarvekNaviAI")
      ready(owner)
    end), "model", true)
  end), 1)
end

--- Steers by a stick or the keys: x and y from -1 to 1, across and up the screen; (0, 0) stops.
function Hero.Steer(x, y)
  if x == 0 and y == 0 then
    heading = nil
    play("idle")
    return
  end
  if walking then
    navi:StopPathFinding()
    walking = false
  end
  -- Keys report half a stick's length; the hero runs at one pace whatever steers it.
  local length = math.sqrt(x * x + y * y)
  x, y = x / length, y / length
  local yaw = math.rad(Util.GetControllerCameraRotationY())
  local sin, cos = math.sin(yaw), math.cos(yaw)
  heading = { x = x * cos + y * sin, y = 0, z = y * cos - x * sin }
  play("run")
end

--- Walks to a point of the ground, round the trees and rocks in the way.
function Hero.WalkTo(point)
  if Hero.flying then
    return
  end
  heading = nil
  walking = true
  play("run")
  navi:SearchPath(point, false, 0, GlobalCallback.Once(function()
    walking = false
    if not heading then
      play("idle")
    end
  end), 0, 0, SPEED, TURN, false)
end

--- Turns the hero to look at a point.
function Hero.Face(point)
  local at = Hero.owner.Transform.Position
  Hero.owner.Transform:LookAt({ x = point.x, y = at.y, z = point.z })
end

function Hero.Position()
  return Hero.owner.Transform.Position
end

function Hero.Update(delta)
  if not heading or not Hero.owner or acting == "attack" or Hero.flying then
    return
  end
  local step = SPEED * delta
  navi:Move({ x = heading.x * step, y = 0, z = heading.z * step })
  local transform = Hero.owner.Transform
  local at = transform.Position
  transform:LookAt({ x = at.x + heading.x, y = at.y, z = at.z + heading.z })
end

return Hero
