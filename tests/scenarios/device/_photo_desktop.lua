-- run: --platform desktop --draws --size 320x200
local stage = include("../ui/_stage.lua")
local photo = include("_photo.lua")
local RED, BLUE = { 1, 0, 0, 1 }, { 0, 0, 1, 1 }

test("a picked file fits into the frame or fills it, and the fitted picture is what goes up", function()
  for _, case in ipairs({
    { "tall.png", false, 100, 200 },
    { "tall.png", true, 200, 400 },
    { "wide.jpg", true, 400, 200 },
    { "wide.jpg", false, 200, 100 },
  }) do
    local chosen, widget = photo.choose(stage, case[1], case[2])
    expect.equal({ chosen, widget.Width, widget.Height }, { true, case[3], case[4] }, case[1])
  end
  expect.logged("info", "Open Project: " .. os.getenv("PICTURES") .. "/wide.jpg")

  local answer, shown = photo.upload(stage)
  expect.equal({ answer, shown.Width, shown.Height }, { { 0, "", "7:200x100" }, 50, 25 })
  expect.errors("7:200x100")
  local left, right = stage.beside(shown.Transform, -20, 0), stage.beside(shown.Transform, 20, 0)
  expect.colour(Driver.Pixel(left.x, left.y), RED, 0.1)
  expect.colour(Driver.Pixel(right.x, right.y), BLUE, 0.1)
end)

test("a damaged picture or another file counts as no choice, and leaves nothing to upload", function()
  for _, file in ipairs({ "damaged.png", "notes.png", "missing.png" }) do
    expect.equal(photo.choose(stage, "tall.png", false), true)
    expect.equal(photo.choose(stage, file, false), false, file)
    expect.errors("取消选择图片")
    photo.expectNothingToUpload(stage)
  end
end)

test("a closed dialog is a cancel, and the picture chosen before stays", function()
  photo.choose(stage, "tall.png", false)
  expect.equal(photo.choose(stage, nil, false), false)
  expect.errors("取消选择图片")
  expect.equal(photo.upload(stage), { 0, "", "7:100x200" })
  expect.errors("7:100x200")
end)

test("of several files chosen at once, the first is taken", function()
  local chosen, widget = photo.choose(stage, "\0wide.jpg\0tall.png", false)
  expect.equal({ chosen, widget.Width, widget.Height }, { true, 200, 100 })
end)

test("the third picker does nothing", function()
  Driver.ChosenFile = nil
  Driver.TakeLog(0)
  Util.TakePhotoChoose(3)
  wait.frames(2)
  expect.equal(Driver.TakeLog(0), {})
end)

test("a crop uploads the screen under its mask, shows it on the icon and hides the crop screen", function()
  photo.choose(stage, "wide.jpg", false)
  local screen = stage.show({
    name = "Crop",
    children = {
      {
        name = "Mask",
        position = { -64, -64, 0 },
        components = { UIWidget = { width = 128, height = 128, pivot = "BottomLeft" } },
      },
    },
  })
  local icon = stage.add({ UITexture = { width = 32, height = 32 } }, 120, 60)
  local answer = {
    spy.await(function(id)
      Util.CutPhoto(screen:Find("Mask"), screen, icon, photo.server .. "upload", 3, id)
    end),
  }
  expect.errors("3:128x128")
  local shown = icon:GetComponent("UITexture")
  shown:MakePixelPerfect()
  expect.equal(
    { answer, shown.Width, shown.Height, screen.SceneObject.ActiveSelf },
    { { 0, "", "3:128x128" }, 128, 128, false }
  )
end)

test("a crop that reaches past the screen's edge takes nothing from beyond it", function()
  -- The picture's blue half lies at the right edge of what the crop would wrap round to.
  photo.choose(stage, "wide.jpg", false)
  local screen = stage.show({
    name = "Crop",
    children = {
      {
        name = "Mask",
        position = { -256, -32, 0 },
        components = { UIWidget = { width = 128, height = 64, pivot = "BottomLeft" } },
      },
    },
  })
  local icon = stage.add({ UITexture = { width = 128, height = 64 } }, 0, 60)
  spy.await(function(id)
    Util.CutPhoto(screen:Find("Mask"), screen, icon, photo.server .. "upload", 3, id)
  end)
  -- Where the mask lies off the screen, its corners may fall a hair either side of a whole pixel.
  local uploaded = Driver.TakeLog(2)
  expect.truthy(#uploaded == 1 and uploaded[1]:match("^3:12[78]x6[34]$"), uploaded[1])
  wait.frames(1)
  local beyond = stage.beside(icon, -54, 0)
  expect.colour(Driver.Pixel(beyond.x, beyond.y), { 0, 0, 0, 1 }, 0.1)
end)
