local stage = include("../ui/_stage.lua")
local photo = include("_photo.lua")

test("the phone's picture is shown as it came and uploaded unchanged", function()
  expect.equal(photo.choose(stage, "tall.png", true), true)
  expect.errors("显示图片")
  local chosen, widget = photo.choose(stage, "wide.jpg", false)
  expect.equal({ chosen, widget.Width, widget.Height }, { true, 800, 400 })
  expect.errors("显示图片")

  local answer, shown = photo.upload(stage)
  expect.equal({ answer, shown.Width, shown.Height }, { { 0, "", "7:800x400" }, 50, 25 })
  expect.errors("7:800x400")
end)

test("a damaged picture or another file counts as no choice, and leaves nothing to upload", function()
  for _, file in ipairs({ "damaged.png", "notes.png" }) do
    photo.choose(stage, "tall.png", false)
    expect.equal(photo.choose(stage, file, false), false, file)
    expect.errors("显示图片", "显示图片")
    photo.expectNothingToUpload(stage)
  end
end)

test("a cancel keeps the picture chosen before", function()
  photo.choose(stage, "tall.png", false)
  for _, file in ipairs({ false, "missing.png" }) do
    expect.equal(photo.choose(stage, file or nil, false), false, file)
  end
  expect.errors("显示图片", "取消选择图片", "取消选择图片")
  expect.equal(photo.upload(stage), { 0, "", "7:400x800" })
  expect.errors("7:400x800")
end)

test("a picture without a widget to show it in is still kept for upload", function()
  local id, calls = spy.callback()
  Util.InitPhoto(0, 200, 200, id, nil, false)
  expect.errors("InitPhoto tex is null!")
  Driver.ChosenFile = os.getenv("PICTURES") .. "/wide.jpg"
  Util.TakePhotoChoose(1)
  wait.till(function()
    return calls[1]
  end)
  expect.errors("显示图片")
  expect.equal(photo.upload(stage), { 0, "", "7:800x400" })
  expect.errors("7:800x400")
end)
