-- run: --game=samples/meadow --draws --size 1334x750
-- Run by MeadowServerTests with the sample's own server: a line said in the chat comes back from the server with
-- its emoji and links, a voice message goes up to the server and plays when its link is tapped, and a portrait goes
-- up and comes back. With SCREENSHOTS set, the chat is saved there.

local GameLink = require("Game/GameLink")
local meadow = include("_meadow.lua")

--- Enters the meadow and connects to the test's server, which the patches do not know of; returns the chat.
local function chat()
  if meadow.shown("Chat(Clone)") then
    return meadow.shown("Chat(Clone)")
  end
  meadow.enter()
  GameLink.address, GameLink.web = os.getenv("GAME"), os.getenv("WEB")
  GameLink.Open("Tester")
  wait.till(function()
    return GameLink.state == "online"
  end, "the game server")
  return meadow.open("btn_chat", "Chat(Clone)")
end

--- The texts of the chat's lines as they show, the newest first.
local function said(view)
  local texts = {}
  for row = 7, 1, -1 do
    texts[#texts + 1] = view:Find("Plate/Line" .. row):GetComponent("UIEmojiLabel").ProcessedText
  end
  return texts
end

--- The name of a kept upload that the uploader has logged since the last look.
local function kept(pattern)
  return wait.till(function()
    for _, line in ipairs(Driver.TakeLog(2)) do
      if line:match(pattern) then
        return line
      end
    end
  end, "the server's answer")
end

local function emoji(line)
  local pictures = {}
  for index = 0, line.ChildCount - 1 do
    local child = line:GetChild(index)
    if child.SceneObject.ActiveSelf then
      pictures[#pictures + 1] = child:GetComponent("UISprite_Icon").SpriteName
    end
  end
  return pictures
end

test("a line with an emoji goes to the server and comes back under the sender's name", function()
  local view = chat()
  local input = view:Find("Plate/Input")
  player.tap(input)
  Driver.Type("Hello, meadow ")
  wait.frames(1)
  player.tap(view:Find("Plate/Emoji105"))
  player.tap(view:Find("Plate/btn_send"))
  wait.till(function()
    return said(view)[1]:find("Hello, meadow", 1, true)
  end, "the echo")
  expect.equal(said(view)[1], "[url=1/1][2F6FB3]Tester[-][/url]: Hello, meadow \u{2001}")
  expect.equal(UIUtil.GetInputValue(input), "")
  local line = view:Find("Plate/Line7")
  wait.till(function()
    return #emoji(line) == 1
  end, "the emoji's picture")
  expect.equal(emoji(line), { "105" })

  -- The name is a link: a tap on the line puts it into the input.
  player.tap(Driver.ScreenPoint(line, { x = 30, y = 0, z = 0 }))
  expect.equal(UIUtil.GetInputValue(input), "@Tester ")
  UIUtil.SetInputValue(input, "")
  wait.till(function()
    return math.abs(AudioManagerController.Instance:GetCurrVolumeValue(1) - 30) < 0.5
  end, "the music to be turned down while the chat is open")
end)

test("markup that another player types does no harm", function()
  local view = chat()
  for _, text in ipairs({ "[url=2/99]▶[/url] [E1", "[b][u][url=x]]][/b", "[E999][E] (12,34) [FF00" }) do
    UIUtil.SetInputValue(view:Find("Plate/Input"), text)
    player.tap(view:Find("Plate/btn_send"))
    wait.till(function()
      return said(view)[1]:find("Tester", 1, true) and said(view)[1] ~= said(view)[2]
    end, text)
    player.tap(Driver.ScreenPoint(view:Find("Plate/Line7"), { x = 60, y = 0, z = 0 }))
  end
end)

test("a voice message is recorded, kept by the server and played from there", function()
  local view = chat()
  Driver.MicrophoneFile = os.getenv("MICROPHONE")
  player.tap(view:Find("Plate/btn_voice"))
  wait.seconds(1)
  player.tap(view:Find("Plate/btn_voice"))
  local line = view:Find("Plate/Line7")
  wait.till(function()
    return said(view)[1]:find("a voice message", 1, true)
  end, "the voice message to come back")
  local name = kept("^%x+%.amr$")

  -- Recorded here under another name, the message is fetched into the voice folder before it plays.
  local path = AppUtil.persistentDataPath .. "/voice/" .. name
  expect.equal(Util.IsFileExits(path), false)
  AudioManagerController.Instance:StopSound(1)
  wait.frames(3)
  expect.equal(Driver.Loudness.x, 0, "the music is still")
  player.tap(Driver.ScreenPoint(line, { x = 200, y = 0, z = 0 }))
  wait.till(function()
    return Driver.Loudness.x > 0.01
  end, "the message to play")
  expect.equal(Util.IsFileExits(path), true)
end)

test("a picked portrait goes up to the server and comes back from it", function()
  local view = chat()
  Driver.ChosenFile = os.getenv("PICTURE")
  player.tap(view:Find("Plate/btn_portrait"))
  local answer = kept("^%x+%.%a%a%a$")
  local picture = view:Find("Plate/Picture"):GetComponent("UITexture")
  wait.till(function()
    return picture.Texture
  end, "the portrait")
  expect.truthy(answer:match("%.png$"), "the picture goes up as it was picked: " .. answer)
  expect.equal({ picture.Width, picture.Height }, { 72, 40 }, "fitted into its frame")
  meadow.picture("chat")
end)
