-- Cutscenes that scripts play, with their bundles, their camera and their actors.

local hero = build({ name = "Hero" })

local function play(name, cb, scb)
  local started, finished = {}, {}
  local startId = GlobalCallback.Add(function(...)
    table.insert(started, { ... })
  end)
  local finishId = GlobalCallback.Add(function(...)
    table.insert(finished, { ... })
  end)
  UIUtil.PlayCutscene(name, cb == 0 and 0 or finishId, 9, scb == 0 and 0 or startId)
  return started, finished
end

local function loaded(...)
  local names = {}
  for _, name in ipairs({ ... }) do
    names[#names + 1] = AssetUtil.GetRes(name) and name or nil
  end
  return names
end

test("a cutscene plays after its listed bundles, moves its actor and gives everything back", function()
  local moves = spy.on("GGameManager.CallAction")
  spy.on("EntityManager.GetAvatarTrans", function(id)
    return id == 7 and hero or nil
  end)
  spy.on("EntityManager.GetAvatarId", function()
    return 1007
  end)

  local started, finished = play("opening")
  wait.till(function()
    return started[1]
  end, "the start")
  local ud, cut, object, looping, removes = unpack(started[1])
  expect.equal({ ud, cut.State, object.Name, looping, removes }, { 9, 1, "opening(Clone)", false, true })
  expect.equal(object.Transform.Parent.Name, "Avatars")
  expect.equal(loaded("opening", "music", "voices"), { "opening", "music", "voices" })
  expect.equal(hero.SceneObject:GetComponent("TarvekActorData").AvatarId, 1007)
  wait.seconds(0.2)
  expect.vector(object.Transform:Find("Marker").Position, { 1, 2, 3 }, nil, "a line of no length is at its end")

  wait.till(function()
    return finished[1]
  end, "the end")
  expect.equal({ finished[1], cut:IsAlive(), loaded("music", "voices") }, { { 9 }, false, {} })
  expect.equal({ moves[1][1], moves[1][2] }, { "SetAvatarPos", { 7, 0, 0, 0 } })
  expect.equal(moves[#moves][2], { 7, 200, 0, 400 }, "the line ends at its end")
end)

test("a second play loads the listed bundles again, and a skip or stop at once ends it", function()
  for _, how in ipairs({ "SkipCutscene", "StopCutscene" }) do
    local started, finished = play("opening")
    wait.till(function()
      return started[1]
    end, "the start")
    expect.equal(loaded("music", "voices"), { "music", "voices" }, how)
    UIUtil[how](started[1][2])
    expect.equal({ #finished, started[1][3]:IsAlive(), loaded("music", "voices") }, { 1, false, {} }, how)
  end
end)

test("without a finish id a cutscene with bundles still plays", function()
  local started = play("opening", 0)
  wait.till(function()
    return started[1]
  end, "the start")
  local cut = started[1][2]
  UIUtil.PauseCutscene(cut)
  expect.equal(cut.State, 4)
  UIUtil.ResumeCutscene(cut)
  expect.equal({ cut.State, #started }, { 1, 1 }, "a paused cutscene goes on without a start")
  UIUtil.StopCutscene(cut)
  expect.equal(cut:IsAlive(), false)
end)

test("a missing bundle and a bundle without a cutscene are reported", function()
  local started, finished = play("nowhere")
  expect.equal({ finished, started }, { { { 9 } }, {} })
  expect.errors("Not exit bundle - nowhere", "fail to load cutscene, url=nowhere")

  started, finished = play("notes")
  wait.till(function()
    return finished[1]
  end, "the report of a bundle that holds no object")
  expect.equal({ finished, started }, { { { 9 } }, {} })
  expect.errors("fail to load cutscene, url=notes")

  -- The second round finds the bundle loaded, and must not leave the object it holds in the scene.
  local avatars = World.Find("GameManager/Avatars").Transform
  for round = 1, 2 do
    started, finished = play("prop")
    wait.till(function()
      return finished[1]
    end, "the report")
    expect.equal({ finished, started, avatars.ChildCount }, { { {} }, {}, 0 }, "round " .. round)
  end
end)

test("actor groups have the scripts make models and load templates, and an absent avatar stays absent", function()
  local models = spy.on("AvatarUtil.CreateAvatarModel")
  local avatars = spy.on("EntityManager.GetAvatarTrans")
  local started, finished = play("cast")
  wait.till(function()
    return finished[1]
  end, "the end")
  local object = started[1][3]
  finally(function()
    object:DestroyNow()
  end)
  local stage = object.Transform:Find("Stage")
  expect.equal(models, { { stage, 5 } }, "a model by configuration id, and none for a missing avatar")
  expect.equal(avatars, { { 8 } })
  local prop = wait.till(function()
    return stage:Find("Prop(Clone)")
  end, "the template from its bundle")
  expect.vector(prop.Position, { 3, 0, 0 })
  expect.equal(stage.ChildCount, 1)
  expect.errors("Not exit bundle - nowhere", "Failed to load res-nowhere")
end)

test("removing the finish handlers keeps the script from hearing the stop", function()
  local started, finished = play("opening")
  wait.till(function()
    return started[1]
  end, "the start")
  UIUtil.RemoveCutSceneFinishEvents(started[1][2])
  UIUtil.StopCutscene(started[1][2])
  expect.equal(finished, {})
end)

test("the five controls ignore nil", function()
  local controls = { "PauseCutscene", "ResumeCutscene", "StopCutscene", "SkipCutscene", "RemoveCutSceneFinishEvents" }
  for _, name in ipairs(controls) do
    UIUtil[name](nil)
  end
end)

local function gameCamera()
  local rig = build {
    name = "GameCamera",
    components = {
      Camera = {},
      CameraController = {},
      ScreenFilterGaussianBlur = { enabled = false },
      CameraShaker = {},
    },
  }
  wait.frames(1)
  return rig
end

local function givesBack(rig, cut, note)
  expect.equal({
    cut:IsAlive(),
    rig.SceneObject.ActiveSelf,
    Driver.Shadows,
    loaded("music", "voices"),
  }, { false, true, true, {} }, note)
end

test("a cutscene ended at any frame, however, gives back the camera, the shadows and its bundles", function()
  local rig = gameCamera()
  Util.EnableShadow(true)
  spy.on("EntityManager.GetAvatarTrans", function()
    return hero
  end)
  local ends = {
    Skip = UIUtil.SkipCutscene,
    Stop = UIUtil.StopCutscene,
    Destroy = function(cut)
      cut.SceneObject:DestroyNow()
    end,
    ["Destroy later"] = function(cut)
      cut.SceneObject:Destroy()
    end,
  }
  for how, finish in pairs(ends) do
    for _, frames in ipairs({ 0, 1, 2, 30, 31 }) do
      local started = play("shot")
      wait.till(function()
        return started[1]
      end, "the start")
      wait.frames(frames)
      local cut = started[1][2]
      if frames == 2 or frames == 31 then
        expect.equal({ rig.SceneObject.ActiveSelf, Driver.Shadows }, { false, false }, "the shot has the view")
      end
      finish(cut)
      wait.frames(1)
      givesBack(rig, cut, how .. " after " .. frames .. " frames")
    end
  end
end)

test("a cutscene whose actor vanishes plays on and gives everything back", function()
  AppUtil.SetGLv(3)
  local rig = gameCamera()
  Util.EnableShadow(true)
  local actor = build({ name = "Passer" })
  spy.on("EntityManager.GetAvatarTrans", function()
    return actor
  end)
  local calls = spy.on("GGameManager.CallAvatarAction")
  local levels = build({ name = "Levels", components = { LODManager = {} } }):GetComponent("LODManager")
  local started, finished = play("shot")
  wait.till(function()
    return started[1]
  end, "the start")
  local shot = started[1][3].Transform:Find("Shot"):GetComponent("Camera")
  expect.equal(Driver.Inspect(levels, "cullingCamera"), shot, "distance levels follow the shot")
  local blur = rig:GetComponent("ScreenFilterGaussianBlur")
  wait.seconds(0.2)
  expect.equal({ Driver.Inspect(blur, "Enabled"), Driver.Inspect(blur, "Size") }, { true, 2.5 }, "the blur event")
  expect.equal(Driver.Inspect(rig:GetComponent("CameraShaker"), "RunningShakes"), 1, "the shake event")

  actor.SceneObject:DestroyNow()
  wait.till(function()
    return finished[1]
  end, "the end")
  wait.frames(1)
  expect.equal(calls, {}, "nothing is said of a vanished actor")
  givesBack(rig, started[1][2])
  expect.equal(Driver.Inspect(levels, "cullingCamera"), rig:GetComponent("Camera"), "and the game camera again")
end)

test("a clip waiting for its animation stops waiting when its action ends; an actor that is no avatar is 0", function()
  local late = build({ name = "Late" })
  spy.on("EntityManager.GetAvatarTrans", function()
    return late
  end)
  spy.on("EntityManager.GetAvatarId", function()
    return 1007
  end)
  local actions = spy.on("GGameManager.CallAction")
  local started, finished = play("late")
  wait.till(function()
    return started[1]
  end, "the start")
  wait.seconds(0.8)
  late.SceneObject:AddComponent("ClipPlayer")

  wait.till(function()
    return finished[1]
  end, "the end")
  local cut = started[1][2]
  expect.equal(actions, {
    { "AvatarPlayCgAnimation", { 7, 0 }, {}, cut },
    { "HandleAvatarBehaviour", { 7, 0 }, {}, cut },
  }, "no stop of the avatar's behaviour after its restart")
  expect.errors("错误，没有找到动画组件0")
end)

test("a clip plays at the first look that finds its animation, and a kept behaviour hears only of the clip", function()
  local greeter = build({ name = "Greeter" })
  spy.on("EntityManager.GetAvatarTrans", function()
    return greeter
  end)
  local actions = spy.on("GGameManager.CallAction")
  local started, finished = play("greet")
  wait.till(function()
    return started[1]
  end, "the start")
  wait.seconds(0.8)
  local body = build({ name = "Body", components = { ClipPlayer = { clips = { "wave.clip.json" } } } }, greeter)
  local clips = body:GetComponent("ClipPlayer")
  wait.seconds(0.15)
  expect.equal(clips:IsPlaying("wave"), false, "not before the look at 1 s")
  wait.seconds(0.1)
  expect.equal(clips:IsPlaying("wave"), true, "at the look at 1 s")

  wait.till(function()
    return finished[1]
  end, "the end")
  local cut = started[1][2]
  expect.equal(actions, {
    { "AvatarPlayCgAnimation", { 7, 1 }, {}, cut },
    { "AvatarPlayCgAnimation", { 7, 0 }, {}, cut },
  })
end)

test("a cutscene's bundle reports once, when the bundles that its cutscene lists are open too", function()
  local references, reports = Driver.BundleReferences, {}
  local function report(name)
    return GlobalCallback.Add(function(...)
      table.insert(reports, { name, loaded("music", "voices"), ... })
    end)
  end
  AssetUtil.LoadCutBundle("", report("none"))
  expect.equal(reports, { { "none", {} } }, "an empty name reports at once")
  AssetUtil.LoadCutBundle("opening", report("opening"))
  wait.till(function()
    return #reports == 2
  end, "the cutscene's report")
  wait.frames(3)
  expect.equal(reports[2], { "opening", { "music", "voices" } })

  reports = {}
  AssetUtil.LoadCutBundles({ "story", "prop", "notes", "opening" }, report("each"))
  wait.till(function()
    return #reports == 4
  end, "a report for each")
  wait.frames(3)
  for index, entry in ipairs(reports) do
    expect.equal({ entry[1], entry[3] }, { "each", index })
  end
  for _, name in ipairs({ "opening", "opening", "music", "music", "voices", "voices", "story", "prop", "notes" }) do
    AssetUtil.UnloadResource(name, false)
  end
  expect.equal(Driver.BundleReferences, references, "each load counted one reference")
end)
