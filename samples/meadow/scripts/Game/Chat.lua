-- The chat: what the players in the meadow say, with emoji and links, through the game server, which passes every
-- line to everyone. A voice message is recorded, kept on the server's web side and played from there; a portrait is
-- picked from the player's pictures and kept there too.

local GameLink = require("Game/GameLink")
local Plates = require("Game/Plates")
local Views = require("Game/Views")

local Chat = {}

local CHAT, VOICE = 3, 4
local SHOWN = 7
local NAME_LINK, VOICE_LINK = 1, 2
local EMOJI = { "101", "102", "105", "106", "107", "108" }
local KEPT_VOICE, KEPT_PICTURE = "^%x+%.amr$", "^%x+%.%a%a%a$"
local PORTRAIT_SIZE, PORTRAIT_SHOWN, PORTRAIT_UPLOAD = 128, 72, 1

-- Lines as markup, oldest first; who said each, and the voice messages, by the numbers that their links carry.
local lines, speakers, voices = {}, {}, {}
local view, recording
local photoChosen

--- A name as plain text: a name is a player's own choice, so it may carry no markup of its own.
local function plain(text)
  return (text:gsub("[%[%]]", ""))
end

local function show()
  if not view or not view:IsAlive() then
    return
  end
  -- The newest line is at the bottom, and the others above it.
  for row = 1, SHOWN do
    local line = view:Find("Plate/Line" .. row)
    -- An empty text leaves an emoji label as it was, so a blank row gets a space.
    UIUtil.SetRichLabelTextTrans(line, lines[#lines - SHOWN + row] or " ", true, -1, Chat.linkClicked)
  end
end

local function add(line)
  lines[#lines + 1] = line
  show()
end

local function said(who, what)
  speakers[#speakers + 1] = who
  add(("[url=%d/%d][2F6FB3]%s[-][/url]: %s"):format(NAME_LINK, #speakers, plain(who), what))
end

--- A frame of the server: the speaker's name, a line feed, and what they said.
local function heard(body)
  local who, what = body:match("^([^\n]*)\n(.*)$")
  if who then
    said(who, what)
  end
end

local function heardVoice(body)
  local who, name, seconds = body:match("^([^\n]*)\n([^#]+)#(%d+)$")
  if who and name:match(KEPT_VOICE) then
    voices[#voices + 1] = name
    said(who, ("[url=%d/%d][3FA6A0]▶ a voice message, %d s[-][/url]"):format(VOICE_LINK, #voices, seconds))
  end
end

local function status(text)
  if view and view:IsAlive() then
    Views.SetText(view, "Plate/Voice", text)
  end
end

--- Plays a voice message, fetching it from the server into the voice folder the first time.
local function play(name)
  local path = AppUtil.persistentDataPath .. "/voice/" .. name
  if Util.IsFileExits(path) then
    Util.PlayRecord(name)
    return
  end
  status("Fetching…")
  HttpUtil.GetCb(GameLink.Web("voice/" .. name), GlobalCallback.Once(function(code, body)
    if code == 0 and body:sub(1, 6) == "#!AMR\n" then
      Util.CreateFile(path, body)
      Util.PlayRecord(name)
      status("")
    else
      status("That message is gone.")
    end
  end))
end

function Chat.OnLink(kind, a)
  local number = tonumber(a)
  if kind == VOICE_LINK and voices[number] then
    play(voices[number])
  elseif kind == NAME_LINK and speakers[number] and view and view:IsAlive() then
    local input = view:Find("Plate/Input")
    UIUtil.SetInputValue(input, "@" .. plain(speakers[number]) .. " " .. (UIUtil.GetInputValue(input) or ""))
  end
end

local function send()
  local input = view:Find("Plate/Input")
  local text = UIUtil.GetInputValue(input) or ""
  if text:match("^%s*$") then
    return
  end
  if GameLink.Send(CHAT, text) then
    UIUtil.SetInputValue(input, "")
  else
    add("[C0504D]The game server is not there: nobody hears you.[-]")
  end
end

--- The recording as the host hands it back: its name, and its length and path as "seconds#path".
local function recorded(code, _, _, fields)
  local seconds, path = (fields or ""):match("^(%d+)#(.+)$")
  local file = code == 0 and path and io.open(path, "rb")
  if not file then
    status("Nothing was heard.")
    return
  end
  local bytes = file:read("*a")
  file:close()
  status("Sending…")
  HttpUtil.HttpPostFileRequest(GameLink.Web("voice"), bytes, 2, GlobalCallback.Once(function(sent, _, answer)
    if sent == 0 and type(answer) == "string" and answer:match(KEPT_VOICE) then
      GameLink.Send(VOICE, answer .. "#" .. math.max(1, tonumber(seconds)))
      status("")
    else
      status("The voice message was not sent.")
    end
  end))
end

local function talk()
  local label = view:Find("Plate/btn_voice/Label")
  if recording then
    recording = false
    UIUtil.SetLabelTextTrans(label, "Record")
    Util.StopRecord(GlobalCallback.Once(recorded), 1)
  else
    recording = true
    UIUtil.SetLabelTextTrans(label, "Stop")
    status("Recording…")
    Util.StartRecord()
  end
end

--- Fits the portrait into its frame, keeping the picture's proportions, which its widget has taken.
local function fit(picture)
  local size = UIUtil.GetTextureSize(picture)
  local scale = PORTRAIT_SHOWN / math.max(size.x, size.y, 1)
  local widget = picture:GetComponent("UITexture")
  widget.Width, widget.Height = math.max(1, math.floor(size.x * scale)), math.max(1, math.floor(size.y * scale))
end

local function uploaded(code, _, answer)
  if not view or not view:IsAlive() then
    return
  end
  local picture = view:Find("Plate/Picture")
  -- A phone's picture comes at the size asked for; a desktop's comes as it is, and the widget took its size.
  fit(picture)
  if code == 0 and type(answer) == "string" and answer:match(KEPT_PICTURE) then
    UIUtil.SetWebTexture(picture, GameLink.Web("portraits/" .. answer), "", false)
    Plates.Reward("A new portrait!")
  else
    status("The portrait was not kept.")
  end
end

local function pickPortrait()
  local picture = view:Find("Plate/Picture")
  photoChosen = photoChosen or GlobalCallback.Add(function(chosen)
    if chosen and view and view:IsAlive() then
      Util.UploadPhoto(picture, GameLink.Web("portraits"), PORTRAIT_UPLOAD, GlobalCallback.Once(uploaded))
      fit(picture)
    end
  end)
  Util.InitPhoto(PORTRAIT_SIZE, PORTRAIT_SIZE, PORTRAIT_SIZE, photoChosen, picture, true)
  Util.TakePhotoChoose(2)
end

local function close()
  if recording then
    recording = false
    Util.CancelRecord()
  end
  Views.Hide("chat")
end

function Chat.Open()
  view = Views.Show("chat")
  local input = view:Find("Plate/Input")
  for _, name in ipairs(EMOJI) do
    local button = view:Find("Plate/Emoji" .. name)
    UIUtil.SetIcon(button, name, "chatatlas", false)
    UIUtil.AddButtonClick(button, GlobalCallback.Add(function()
      UIUtil.SetInputValue(input, (UIUtil.GetInputValue(input) or "") .. "[E" .. name .. "]")
    end))
  end
  UIUtil.AddInputValueSubmit(input, GlobalCallback.Add(send))
  UIUtil.AddButtonClick(view:Find("Plate/btn_send"), GlobalCallback.Add(send))
  UIUtil.AddButtonClick(view:Find("Plate/btn_voice"), GlobalCallback.Add(talk))
  UIUtil.AddButtonClick(view:Find("Plate/btn_portrait"), GlobalCallback.Add(pickPortrait))
  UIUtil.AddButtonClick(view:Find("Plate/btn_close"), GlobalCallback.Add(close))
  UIUtil.AddButtonClick(view:Find("Shade"), GlobalCallback.Add(close))
  show()
  return view
end

--- Listens to the server's chat, and readies voice messages, which go up to and come down from its web side.
function Chat.Start()
  Chat.linkClicked = GlobalCallback.Add(function(kind, a)
    Chat.OnLink(kind, a)
  end)
  GameLink.Listen(CHAT, heard)
  GameLink.Listen(VOICE, heardVoice)
  Util.InitRecord(GameLink.Web("voice"), GameLink.Web("voice/"), '{"type":3}')
  if GameLink.state == "online" then
    add(("[3F8A5C]%s[-] [E101]"):format(plain(GameLink.greeting or "")))
  end
  add("Say hello: type, add an emoji or record your voice.")
end

return Chat
