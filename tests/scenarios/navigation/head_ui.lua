--- A game camera following a hero at the origin, the billboard manager, and a character at x with the plate loaded.
local function world(x)
  build({ name = "GameCamera", position = { 0, 5, -10 }, components = { Camera = {}, CameraController = {} } })
  local hero = build({ name = "Hero" })
  build({ name = "Boards", components = { BillboardManager = {} } })
  local character = build({ name = "Character", position = { x, 0, 0 }, components = { TarvekNaviAI = {} } })
  wait.frames(1)
  Util.SetHeroControllerGameObject(hero.SceneObject)
  spy.await(function(id)
    AssetUtil.LoadAssetBundle("headplate", id, 0)
  end)
  return character:GetComponent("TarvekNaviAI"), character
end

local function titleB(board)
  return board.Transform:Find("headhp/Titles/B")
end

test("a head board hangs over the character's head and goes back to its pool", function()
  local navi, character = world(2)
  local board = navi:CreateHeadUI("headplate", 3)
  expect.equal({ board.Name, board.Transform.Parent }, { "headui", character })
  wait.frames(2)
  expect.equal(board.ActiveSelf, true, "near the hero it fades in")
  expect.truthy(board.Transform.LocalScale.x <= 0.015, "the billboards' scale, not the one asked for")

  local other = build({ name = "Other", position = { 1, 0, 0 } })
  navi:UpdateHeadSkeleton(other.SceneObject)
  expect.equal(board.Transform.Parent, other)

  navi:DestroyHeadUI()
  local pool = World.Find("HeadUI").Transform
  expect.equal(board.Transform.Parent, pool:Find("pool"), "back under the pool's hidden group")
  expect.equal(navi:CreateHeadUI("headplate", 1), board, "and handed out again")
end)

test("the titles are laid out two frames after they are asked for, and not while the board is hidden", function()
  local navi = world(2)
  local board = navi:CreateHeadUI("headplate", 1)
  wait.frames(3)
  local placed = titleB(board).LocalPosition.y

  titleB(board).LocalPosition = { x = 0, y = 500, z = 0 }
  navi:RepositionTitleTable()
  wait.frames(1)
  expect.equal(titleB(board).LocalPosition.y, 500, "one frame on")
  wait.frames(1)
  expect.equal(titleB(board).LocalPosition.y, placed, "two frames on")

  titleB(board).LocalPosition = { x = 0, y = 500, z = 0 }
  navi:ShowHeadUI(false)
  expect.equal(board.ActiveSelf, false)
  navi:ShowHeadUI(true)
  wait.frames(2)
  expect.equal(board.ActiveSelf, true)
  expect.equal(titleB(board).LocalPosition.y, placed, "shown again")

  navi:Destroy()
  expect.equal(board.ActiveSelf, false, "destroying the navigation hides the board")
end)

test("a board shown far from the hero stays hidden and lays nothing out", function()
  local navi = world(30)
  local board = navi:CreateHeadUI("headplate", 1)
  wait.frames(3)
  titleB(board).LocalPosition = { x = 0, y = 500, z = 0 }
  navi:ShowHeadUI(false)
  navi:ShowHeadUI(true)
  wait.frames(4)
  expect.equal({ board.ActiveSelf, titleB(board).LocalPosition.y }, { false, 500 })
end)

test("a template that is not loaded is the script's error", function()
  local navi = world(2)
  local message = expect.raises(function()
    navi:CreateHeadUI("nowhere", 1)
  end)
  expect.truthy(message:find("nowhere", 1, true), message)
  expect.equal(navi:CreateHeadUI("headplate", 1).Name, "headui", "the next good one works")
end)
