local Visible, FadeOut = 0, 3
local stage = include("../ui/_stage.lua")

--- A game camera following a hero at the origin, the billboard manager, and a board with a panel on a socket at x.
local function world(x, socketScale)
  local rig = build({
    name = "GameCamera",
    position = { 0, 5, -10 },
    components = { Camera = {}, CameraController = {} },
  })
  local hero = build({ name = "Hero" })
  local manager = build({ name = "Boards", components = { BillboardManager = {} } }):GetComponent("BillboardManager")
  local socket = build({ name = "Head", position = { x, 0, 0 }, scale = socketScale })
  local board = build({ name = "Board", components = { UIPanel = {} } })
  wait.frames(1)
  Util.SetHeroControllerGameObject(hero.SceneObject)
  manager:AddBillboard(board.SceneObject, socket)
  return manager, board, socket, rig:GetComponent("CameraController")
end

local function record(manager, board)
  for _, information in pairs(Driver.Inspect(manager, "billboardMap")) do
    if Driver.Inspect(information, "go") == board.SceneObject then
      return information
    end
  end
end

local function alpha(board)
  return board:GetComponent("UIPanel").Alpha
end

test("a board near the hero fades in over a second, and fades out and hides a second after it is too far", function()
  local manager, board, socket = world(9.9)
  expect.equal(board.SceneObject.ActiveSelf, false, "new boards start hidden while fading is on")
  wait.frames(2)
  expect.equal(board.SceneObject.ActiveSelf, true)
  wait.seconds(1.1)
  expect.near(alpha(board), 1, 1e-3)

  socket.Position = { x = 10, y = 0, z = 0 }
  wait.frames(2)
  expect.equal(Driver.Inspect(record(manager, board), "state"), FadeOut)
  wait.seconds(0.9)
  expect.equal(board.SceneObject.ActiveSelf, true)
  wait.seconds(0.3)
  expect.equal(board.SceneObject.ActiveSelf, false)
end)

test("turning fading off shows every board opaque, even one that had faded out", function()
  local manager, board, socket = world(5)
  wait.seconds(1.1)
  socket.Position = { x = 30, y = 0, z = 0 }
  wait.seconds(1.3)
  expect.equal({ board.SceneObject.ActiveSelf, alpha(board) }, { false, 0 }, "faded out")
  ObjectUtil.EnableBillboardManager(false)
  expect.equal({ board.SceneObject.ActiveSelf, alpha(board) }, { true, 1 })
  expect.equal(Driver.Inspect(record(manager, board), "state"), Visible)
end)

test("with fading off, a board hidden and shown again is shown", function()
  local manager, board = world(30)
  ObjectUtil.EnableBillboardManager(false)
  manager:SetBillboardEnabled(board.SceneObject, false)
  expect.equal(board.SceneObject.ActiveSelf, false)
  manager:SetBillboardEnabled(board.SceneObject, true)
  expect.equal(board.SceneObject.ActiveSelf, true)
  expect.equal(Driver.Inspect(record(manager, board), "state"), Visible)
end)

test("a board keeps its size on the screen whatever its socket's scale or its camera distance", function()
  local manager, board, _, camera = world(2, { 2, 2, 2 })
  expect.near(board.LocalScale.x, 0.00025, 1e-7, "0.0005 over the socket's scale")
  ObjectUtil.SetBillboardFadeDistance(0.5)
  expect.equal(Driver.Inspect(manager, "fadeDistance"), 1)
  ObjectUtil.SetBillboardFadeDistance(50)
  wait.frames(3)
  local eye = Driver.Inspect(camera, "CachedCameraPosition")
  local p = board.Position
  local distance = math.sqrt((p.x - eye.x) ^ 2 + (0 - eye.y) ^ 2 + (p.z - eye.z) ^ 2)
  local scale = 0.0005 + 0.0145 * math.min(distance / 18, 1)
  expect.near(board.LocalScale.x, scale / 2, 1e-5)
  expect.near(board.LossyScale.x, scale, 1e-5)

  local flat = build({ name = "Flat", scale = { 0, 1, 1 } })
  local other = build({ name = "Other" })
  manager:AddBillboard(other.SceneObject, flat)
  expect.near(other.LocalScale.y, 0.0005, 1e-7, "a socket flattened to nothing counts as 1")
end)

test("a head interface follows its pivot and draws nearer avatars over farther ones", function()
  build({
    name = "GameCamera",
    tag = "MainCamera",
    components = { Camera = { cullingMask = "Default" }, CameraController = {} },
  })
  local avatar = build({ name = "Avatar", position = { 0, 0, 3.456 }, children = { { name = "Pivot" } } })
  local ui = stage.show({
    name = "HeadUI",
    components = { HeadUIController = {} },
    children = {
      { name = "lb_playername_player", components = { UILabel = {} } },
      { name = "prgbr_greenhp", children = {
        { name = "Background", components = { UISprite = {} } },
        { name = "spt_hp", components = { UISprite = {} } },
      } },
      { name = "lb_playername_monster", components = { UILabel = {} } },
      { name = "prgbr_redhp", children = {
        { name = "Background", components = { UISprite = {} } },
        { name = "spt_hp", components = { UISprite = {} } },
      } },
    },
  })
  local head = ui:GetComponent("HeadUIController")
  head:Init(avatar, avatar:Find("Pivot"), ui.Parent)
  avatar.Position = { x = 0, y = 0, z = 3.4561 }
  head:UpdateHeadUIDepth(1)
  expect.equal(ui:Find("lb_playername_player"):GetComponent("UILabel").Depth, 350)
  expect.equal(ui:Find("prgbr_redhp/Background"):GetComponent("UISprite").Depth, 350)
  expect.equal(ui:Find("prgbr_greenhp/spt_hp"):GetComponent("UISprite").Depth, 352)

  avatar.Position = { x = 0, y = 0, z = 11 }
  head:UpdateHeadUIDepth(0)
  expect.equal(ui.SceneObject.ActiveSelf, true, "no health leaves it as it was")
  head:UpdateHeadUIDepth(1)
  expect.equal(ui.SceneObject.ActiveSelf, false, "too far from the camera")

  -- Without its widgets, each depth that it cannot set is reported.
  local bare = stage.show({ name = "BareHeadUI", components = { HeadUIController = {} } })
  local bareHead = bare:GetComponent("HeadUIController")
  bareHead:Init(avatar, avatar:Find("Pivot"), bare.Parent)
  avatar.Position = { x = 0, y = 0, z = 2 }
  bareHead:UpdateHeadUIDepth(1)
  local line = "SetUIDepth - bad trans"
  expect.equal(Driver.TakeLog(2), { line, line, line, line, line, line })
end)

test("a board made for scripts hangs on the creator's root, shown at once at the asked scale", function()
  local manager, _, socket = world(30)
  local creator = build({ name = "Creator", components = { HeadTextCreater = {} } })
  creator:GetComponent("HeadTextCreater").root = socket
  spy.await(function(id)
    AssetUtil.LoadAssetBundle("headboard", id, 0)
  end)
  local board = creator:GetComponent("HeadTextCreater"):CreateHeadUI("headboard", 2)
  expect.equal({ board.Transform.Parent, board.ActiveSelf }, { socket, true })
  expect.vector(board.Transform.LocalScale, { 2, 2, 1 })
  expect.truthy(record(manager, board.Transform), "registered")
  expect.equal(creator:GetComponent("HeadTextCreater"):CreateHeadUI("missing", 1), nil)
end)
