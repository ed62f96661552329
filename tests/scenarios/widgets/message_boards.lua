-- run: --size 640x360

--- A scene camera looking along +z from 10 units before the origin, which picks tapped objects.
local function camera(z)
  return build({
    name = "Eye",
    tag = "MainCamera",
    position = { 0, 0, z or -10 },
    components = { Camera = { cullingMask = "Default" }, SceneUICamera = {}, CameraClick = {} },
  })
end

--- An object carrying message boards: a panel to hang them under, and a template of a background and an emoji label.
local function holder(components)
  local boards = { template = "Board" }
  for key, value in pairs(components or {}) do
    boards[key] = value
  end
  return build({
    name = "Holder",
    components = { HUDText_Trigger = boards },
    children = {
      { name = "Panel", components = { UIPanel = {} } },
      {
        name = "Board",
        active = false,
        children = {
          { name = "spt_bg", components = { UISprite = { width = 60, height = 40 } } },
          { name = "Text", components = { UIEmojiLabel = { width = 60, height = 20 } } },
        },
      },
    },
  })
end

--- The boards that are shown, each as { text, alpha, scale }, in the order of their objects.
local function shown(it)
  local boards = {}
  local panel = it:Find("Panel")
  for index = 0, panel.ChildCount - 1 do
    local board = panel:GetChild(index)
    if board.SceneObject.ActiveSelf then
      local text = board:Find("Text"):GetComponent("UIEmojiLabel").Text
      boards[#boards + 1] = { text, board:Find("spt_bg"):GetComponent("UISprite").Alpha, board.LocalScale.x }
    end
  end
  return boards
end

local function add(it, msg, callbackId, createBackId)
  Util.AddMsgBoard(it.SceneObject, { msg = msg, callbackId = callbackId or 0, createBackId = createBackId or 0 })
end

test("a board is held until it is released, then fades with the others and is recycled", function()
  local it = holder()
  local created, calls = spy.callback()
  add(it, "one", 0, created)
  add(it, 2, 0, tostring(created))
  expect.equal(#calls, 2, "each board is announced once it exists")
  wait.seconds(5)
  expect.equal(shown(it), { { "one", 1, 1 }, { "2", 1, 1 } }, "held without a camera, at scale 1")

  Util.DeleteMsgBoard(it.SceneObject)
  wait.seconds(0.5)
  expect.equal(shown(it)[2][2], 1, "full alpha for the first second")
  wait.seconds(1.5)
  local fading = shown(it)
  expect.truthy(fading[1][2] < 1 and fading[1][2] == fading[2][2], "both fade together")
  wait.seconds(1.2)
  expect.equal(shown(it), {})

  add(it, "again")
  wait.seconds(4)
  expect.equal(shown(it), { { "again", 1, 1 } }, "a board added after the release is held")
end)

test("a board beyond the limit is dropped unannounced, and holds the fading boards again", function()
  local it = holder()
  for _, text in ipairs({ "a", "b", "c" }) do
    add(it, text)
  end
  wait.frames(1)
  Util.DeleteMsgBoard(it.SceneObject)
  wait.seconds(2)
  expect.truthy(shown(it)[1][2] < 1, "fading")

  local created, calls = spy.callback()
  add(it, "d", 0, created)
  wait.seconds(3)
  expect.equal(calls, {})
  expect.equal(shown(it), { { "a", 1, 1 }, { "b", 1, 1 }, { "c", 1, 1 } })
end)

test("boards grow with the camera's distance, within bounds", function()
  local eye = camera()
  local it = holder()
  add(it, "far")
  for _, case in ipairs({ { -10, 3 }, { -2, 1.5 }, { -50, 10 } }) do
    eye.Position = { x = 0, y = 0, z = case[1] }
    wait.frames(1)
    expect.near(shown(it)[1][3], case[2], 1e-4, "at " .. -case[1])
  end
end)

test("a board answers taps through its own message's id, also when recycled, and a sermon takes none", function()
  camera()
  local it = holder()
  local first, firstCalls = spy.callback()
  add(it, "tap me", first)
  wait.frames(1)
  player.tap({ 320, 180 })
  expect.equal(#firstCalls, 1)

  local function recycle()
    Util.DeleteMsgBoard(it.SceneObject)
    wait.seconds(3.2)
  end
  recycle()
  Util.SetPreaching(it, "hear me", 5, 1)
  wait.frames(1)
  expect.equal(shown(it)[1][1], "hear me")
  player.tap({ 320, 180 })
  expect.equal(#firstCalls, 1, "a recycled board forgets its first id")

  recycle()
  local second, secondCalls = spy.callback()
  add(it, "tap me too", second)
  wait.frames(1)
  player.tap({ 320, 180 })
  expect.equal({ #firstCalls, #secondCalls }, { 1, 1 })
end)

test("a disabled holder keeps its boards as they are, and takes no new ones", function()
  local it = holder()
  add(it, "frozen")
  wait.frames(1)
  local boards = it:GetComponent("HUDText_Trigger")
  boards.Enabled = false
  Util.DeleteMsgBoard(it.SceneObject)
  local created, calls = spy.callback()
  add(it, "ignored", 0, created)
  wait.seconds(4)
  expect.equal({ shown(it), calls }, { { { "frozen", 1, 1 } }, {} })

  boards.Enabled = true
  wait.seconds(3.5)
  expect.equal(shown(it), {}, "the release ran on once enabled")

  Util.AddMsgBoard(nil, { msg = "x" })
  Util.DeleteMsgBoard(nil)
  Util.SetPreaching(nil, "x", 1, 0)
  Util.AddMsgBoard(build({ name = "Bare" }).SceneObject, { msg = "x" })
end)
