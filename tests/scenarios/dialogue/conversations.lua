-- Conversations from scripts: a tree on its own object, its actor, and the presenter's tables.

local npcActions

local function talk()
  spy.on("GGameManager.GetTable", function()
    return {}
  end)
  spy.on("GGameManager.InsertTable", function(list, item)
    table.insert(list, item)
    return list
  end)
  spy.on("GGameManager.AddTable", function(t, key, value)
    t[key] = value
    return t
  end)
  local finished = spy.on("DialogViewManager.DialogViewFinished")
  npcActions = spy.on("DialogViewManager.DialogueNPCAction")
  local shown = spy.on("DialogViewManager.ShowDialogUI")

  spy.await(function(id)
    AssetUtil.LoadAssetBundle("villager", id, 0)
  end)
  local tree = Util.SetDialogueTree("Talk", AssetUtil.ResourceLoad("villager"))
  local elder = build({ name = "Elder", components = { DialogueActor = {} } })
  Util.InitDialogActor(elder.SceneObject, { dialogActorName = "NPC2", id = "31" })
  Util.SetDialogActorReference(tree, "elder", elder.SceneObject)
  return tree, shown, finished
end

test("a conversation shows its lines and choices and follows the answer", function()
  build({ name = "Presenter", components = { DialoguePresenter = {} } })
  UIUtil.NormalDialogContinue()
  UIUtil.SelectDialogChoice(0)
  local tree, shown, finished = talk()
  expect.equal(Util.GetDialogActorName(nil), "")

  UIUtil.StartDialogTree(tree)
  expect.errors("OnSubtitlesRequest", "Dialog tree start")
  local line = { dialogType = 1, speakerName = 1, speakeravatarID = "7", speakerDialog = "Welcome.", spawnId = 31 }
  expect.equal(shown[1][1], line)

  UIUtil.NormalDialogContinue()
  expect.equal(shown[2][1], {
    dialogType = 2,
    selectAvatarID = "me",
    speakerName = 1,
    options = { { text = "Help?", index = 0 }, { text = "Bye.", index = 1 } },
  })
  UIUtil.SelectDialogChoice(1)
  expect.errors("OnSubtitlesRequest")
  expect.equal(shown[3][1].speakerDialog, "Farewell.")
  UIUtil.NormalDialogContinue()
  expect.equal({ #finished, npcActions }, { 1, { { 5, 12 } } }, "the outcome goes to the scripts")
end)

test("a stopped conversation is finished, and bad input is reported", function()
  expect.raises(UIUtil.NormalDialogContinue)
  expect.raises(UIUtil.SelectDialogChoice, 0)
  build({ name = "Presenter", components = { DialoguePresenter = {} } })
  local tree, _, finished = talk()
  UIUtil.StartDialogTree(tree)
  UIUtil.StopDialogTree(tree)
  expect.errors("OnSubtitlesRequest", "Dialog tree start")
  expect.equal(#finished, 1)

  UIUtil.StartDialogTree(nil)
  expect.equal(Util.SetDialogueTree("Nothing", nil), nil)
  Util.SetDialogActorReference(tree, "elder", nil)
  expect.errors("StartDialogTree DialogTree 是空的！！！", "graph 为空！！！",
    "大佬，请检查下配置，对话树为空 或者 NPC身上 IDialogueActor 为空！！！！")
  local cat = build({ components = { DialogueActor = {} } }).SceneObject
  for _, name in ipairs({ "Cat", "2", " NPC1" }) do
    expect.raises(Util.InitDialogActor, cat, { dialogActorName = name, id = 1 })
  end
end)

test("tapping a character starts its conversation, and hides the character until it ends", function()
  build({ name = "Presenter", components = { DialoguePresenter = {} } })
  talk()
  build {
    name = "Eye",
    position = { 0, 0, -10 },
    components = { Camera = { orthographic = true, orthographicSize = 4 } },
  }
  local stand = build {
    name = "Stand",
    children = {
      { name = "Villager", components = { BoxCollider = {}, ClickToStartDialogue = { dialogue = "../Talk" } } },
      { name = "Talk", components = { DialogueActor = {}, DialogueTreeOwner = { graph = "greeting.dialogue.json" } } },
    },
  }
  local villager = stand:Find("Villager").SceneObject
  local place = { Driver.ScreenPoint(villager.Transform).x, Driver.ScreenPoint(villager.Transform).y }
  local tree = stand:Find("Talk").SceneObject
  for _, finish in ipairs({ UIUtil.NormalDialogContinue, function()
    UIUtil.StopDialogTree(tree)
  end }) do
    player.tap(place)
    expect.equal(villager.ActiveSelf, false, "hidden while it talks")
    expect.errors("OnSubtitlesRequest")
    player.tap(place)
    finish()
    expect.equal(villager.ActiveSelf, true, "back when it is over")
  end
end)

test("a spoken line plays its voice on the actor, or on the presenter, until something is pressed", function()
  local presenter = build({ name = "Presenter", components = { DialoguePresenter = {} } })
  talk()
  local speakers = {
    { name = "Alone", components = { DialogueActor = {}, DialogueTreeOwner = { graph = "spoken.dialogue.json" } } },
    {
      name = "Singer",
      components = { DialogueActor = {}, DialogueTreeOwner = { graph = "spoken.dialogue.json" } },
      children = { { name = "Mouth", components = { AudioSource = {} } } },
    },
  }
  for _, speaker in ipairs(speakers) do
    local talker = build(speaker)
    local mouth = talker:Find("Mouth")
    local voice = mouth and mouth:GetComponent("AudioSource")
      or presenter:GetComponent("DialoguePresenter").localSource
    UIUtil.StartDialogTree(talker.SceneObject)
    expect.errors("OnSubtitlesRequest", "Dialog tree start")
    wait.seconds(1.5)
    expect.equal(voice.IsPlaying, true, speaker.name .. " still speaks")
    player.tap({ 10, 10 })
    expect.equal(voice.IsPlaying, false, speaker.name .. " is cut short by a tap")
  end
end)
