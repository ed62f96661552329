-- run: --draws --size 200x200
local stage = include("../ui/_stage.lua")

local function screen()
  local shown = stage.show({
    name = "Screen",
    components = { UITexture = { width = 100, height = 100 } },
    children = { { name = "Player" } },
  })
  return shown, shown:Find("Player")
end

test("a video file is decoded into the texture widget beside it, with its sound, and ends", function()
  local shown, player = screen()
  Util.PlayVideo(player, "clip.mkv", false)
  local video = player:GetComponent("VideoPlayer")
  expect.truthy(video.IsPlaying)
  wait.till(function()
    local pixel = Driver.Pixel(100, 100)
    return pixel.r > 0.9 and pixel.g < 0.1 and pixel.b < 0.1
  end, "a red picture")
  expect.equal(shown:GetComponent("UITexture").Texture, video.Texture)
  expect.truthy(player:GetComponent("AudioSource").IsPlaying, "the sound plays")
  wait.till(function()
    return not video.IsPlaying
  end, "the end")
end)

test("a looping video goes on, and stopping it stops it", function()
  local _, player = screen()
  Util.PlayVideo(player, "clip.mkv", true)
  local video = player:GetComponent("VideoPlayer")
  wait.seconds(1.5)
  expect.truthy(video.IsPlaying)
  Util.StopVideo(player)
  expect.truthy(not video.IsPlaying)
  Util.StopVideo(nil)
  Util.PlayVideo(nil, "clip.mkv", true)
end)

test("a file that is no video is logged once and leaves the widget as it was", function()
  local shown, player = screen()
  Util.PlayVideo(player, "broken.mkv", false)
  local video = player:GetComponent("VideoPlayer")
  wait.till(function()
    return not video.IsPlaying
  end, "the file to be looked into")
  expect.logged("error", "broken.mkv' is not played")
  expect.equal(shown:GetComponent("UITexture").Texture, nil)
end)
