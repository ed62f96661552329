-- Run by VoiceScenarioTests, which gives the microphone's files, the voice server and a speech service peer.
local server, folder = os.getenv("SERVER"), os.getenv("VOICE")
local SECRETS = { os.getenv("API_KEY"), os.getenv("SECRET_KEY"), os.getenv("TOKEN") }

local heard = {}
AppUtil.RegisterLogCallback(function(message)
  table.insert(heard, message)
end)

local function init(kind)
  PrefsUtil.SetString("DesktopDeviceId", os.getenv("DEVICE"))
  Util.InitRecord(server .. "upload", server .. "voices/", ('{"type":%s}'):format(kind))
  wait.frames(2)
end

--- Records what the microphone hears in a file (none without one), and returns what the stop's callback hears.
local function record(file)
  Driver.MicrophoneFile = file and (folder .. "/" .. file)
  Util.StartRecord()
  return { spy.await(function(id)
    Util.StopRecord(id, 1)
  end) }
end

local function speechAt(path)
  PrefsUtil.SetString("SpeechTokenAddress", server .. path)
  PrefsUtil.SetString("SpeechRecognitionAddress", server .. path)
end

local function waitForLine(level, text)
  return wait.till(function()
    local lines = Driver.TakeLog(({ info = 0, warning = 1, error = 2 })[level])
    for _, line in ipairs(lines) do
      if line:find(text, 1, true) then
        return line
      end
    end
  end, text)
end

--- How often the voice server was asked for a path.
local function served(path)
  local _, count = spy.await(function(id)
    HttpUtil.GetCb(server .. "seen/" .. path, id)
  end)
  return tonumber(count)
end

local function expectSound(loud)
  wait.frames(3)
  expect.equal(Driver.Loudness.x > 0.05, loud)
end

test("before voice is readied nothing is recorded, sent or played", function()
  local id, calls = spy.callback()
  wait.frames(3)
  Driver.TakeLog(0)
  Driver.TakeLog(1)
  Util.StartRecord()
  Util.StopRecord(id, 1)
  Util.CancelRecord()
  Util.PlayRecord("hello")
  wait.frames(3)
  expect.equal({ calls, Driver.TakeLog(0), Driver.TakeLog(1) }, { {}, { "===CancelRecord" }, {} })
end)

test("a plain recording is handed to the scripts and plays", function()
  init(3)
  local answer = record("speech.wav")
  local name = answer[3]
  local device = os.getenv("DEVICE")
  expect.truthy(name:sub(1, #device) == device and name:sub(#device + 1):match("^%d+%.amr$"), name)
  local file = "/voice/" .. name
  expect.equal({ answer[1], answer[2], answer[4]:sub(1, 2), answer[4]:sub(-#file) }, { 0, "", "1#", file })
  expect.logged("info", "StopRecordCallBack  msg:" .. name)

  Util.PlayRecord(name)
  expectSound(true)

  Util.CreateFile(AppUtil.persistentDataPath .. "/voice/damaged.amr", "#!AMR\n\255\1")
  wait.seconds(1.2)
  for _, case in ipairs({
    { "damaged.amr", "The AMR file is damaged or cut short." },
    { "../outside.amr", "It names no recording." },
  }) do
    Util.PlayRecord(case[1])
    expectSound(false)
    expect.errors("PlayRecord - '" .. case[1] .. "' cannot be played: " .. case[2])
  end
end)

test("without a microphone, or with one that hears no sound, the scripts hear the failure", function()
  init(3)
  for _, file in ipairs({ false, "noise.wav" }) do
    expect.equal(record(file or nil), { -1, "StopRecordCallBack err" })
    expect.logged("warning", "There is no microphone")
    expect.logged("info", "StopRecordCallBack  -1!!!")
  end
end)

test("answers with too few fields are failures of their type", function()
  for _, case in ipairs({
    { 3, "f#3", { -1, "StopRecordCallBack err" } },
    { 3, "f#3#x", { 0, "", "f", "3#x" } },
    { 2, "p#hello", { -1 } },
    { 1, "p", { -1 } },
  }) do
    init(case[1])
    local id, calls = spy.callback()
    Util.StopRecord(id, 0)
    wait.frames(2)
    table.remove(calls)
    Driver.HostMessage("StopRecord$" .. case[2])
    wait.frames(2)
    expect.equal(calls, { case[3] }, case[2])
  end
  Driver.HostMessage("StopRecord$")
  wait.frames(2)
  expect.errors("record fail ")
end)

test("the speech service's text goes up with the recording, and its refusals reach the scripts", function()
  init(1)
  PrefsUtil.SetString("SpeechApiKey", SECRETS[1])
  PrefsUtil.SetString("SpeechSecretKey", SECRETS[2])

  Driver.MicrophoneFile = folder .. "/speech.wav"
  PrefsUtil.SetString("SpeechTokenAddress", "http://127.0.0.1:1")
  Util.StartRecord()
  Util.StopRecord(GlobalCallback.Add(error), 1)
  waitForLine("error", "getTokenURL:")

  speechAt("garbled")
  Util.StartRecord()
  Util.StopRecord(GlobalCallback.Add(error), 1)
  waitForLine("warning", "The speech service answered without a token.")

  speechAt("speech")
  expect.equal(record("speech.wav"), { 0, "", "2:50 frames", "hello#1" })
  expect.errors("2:50 frames")

  for _, path in ipairs({ "refusing", "garbled", "empty" }) do
    speechAt(path)
    expect.equal(record("speech.wav"), { -1 }, path)
    expect.truthy(Driver.TakeLog(2)[1]:find("cloud 翻译失败:", 1, true), path)
  end

  PrefsUtil.SetString("SpeechRecognitionAddress", "http://127.0.0.1:1")
  Util.StartRecord()
  Util.StopRecord(GlobalCallback.Add(error), 1)
  waitForLine("error", "====CloudSpeechRec error:")
end)

test("the host's own recognition is a failure on a desktop", function()
  init(2)
  expect.equal(record("speech.wav"), { -1 })
  expect.logged("info", "sdk 转换失败")
end)

test("a message is downloaded once, and what leaves the cache or is no recording is not kept", function()
  init(1)
  for _ = 1, 2 do
    Util.PlayRecord("hello")
    wait.till(function()
      return Driver.Loudness.x > 0.05
    end, "the message")
    wait.seconds(0.6)
  end

  Util.PlayRecord("../../outside")
  wait.frames(10)
  expectSound(false)
  for count = 1, 2 do
    Util.PlayRecord("portal")
    wait.till(function()
      return served("voices/portal") == count
    end, "the download")
    wait.frames(10)
    expectSound(false)
  end
end)

test("no log line holds a key or the token", function()
  for _, line in ipairs(heard) do
    for _, secret in ipairs(SECRETS) do
      expect.equal(line:find(secret, 1, true), nil, line)
    end
  end
  expect.truthy(#heard > 20)
end)
