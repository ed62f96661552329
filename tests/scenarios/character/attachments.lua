-- The scene-object facade on avatars: attachments, layers and clips.

local function rider()
  -- Sockets on "model" itself, as attachments are made; a second set on "model/m", as they are looked up.
  return build({
    name = "Rider",
    children = {
      {
        name = "model",
        layer = "LocalPlayer",
        components = { CharacterSkeletonConfig = { _rightHand = "Hand" } },
        children = {
          { name = "Hand" },
          {
            name = "m",
            components = { CharacterSkeletonConfig = { _leftHand = "Left", attacheMap = { shield = "Shield" } } },
            children = {
              { name = "Left" },
              { name = "Shield" },
              { name = "TalismanFx", layer = "Effect", children = { { name = "Glow" } } },
            },
          },
        },
      },
    },
  })
end

test("an attachment is loaded, hung on its socket and reported, even when it is missing", function()
  local avatar = rider()
  local id, calls = spy.callback()
  ObjectUtil.CreateAttach(avatar, 7, "weapon", "sword", 5, id)
  ObjectUtil.CreateAttach(avatar, 8, "hat", "nothing", 1, id)
  wait.till(function()
    return #calls == 2
  end, "both reports")
  expect.equal(calls, { { 8, "hat" }, { 7, "weapon" } })
  expect.equal(avatar:Find("model/Hand"):GetChild(0).Name, "sword(Clone)")
  expect.errors("Not exit bundle - nothing", "Failed to load rendererobject in nothing")
  ObjectUtil.RemAttach(avatar, "weapon")
  wait.frames()
  expect.equal(avatar:Find("model/Hand").ChildCount, 0)
  AssetUtil.UnloadResource("sword", false)
end)

test("an avatar gone before its attachment loads gets no copy, and the script still hears back", function()
  local avatar = rider()
  local id, calls = spy.callback()
  ObjectUtil.CreateAttach(avatar, 9, "weapon", "sword", 5, id)
  avatar.SceneObject:DestroyNow()
  wait.till(function()
    return #calls == 1
  end, "the report")
  expect.equal(calls, { { 9, "weapon" } })
  expect.equal(World.Find("sword(Clone)"), nil)
  AssetUtil.UnloadResource("sword", false)
end)

test("attachments are looked up and moved through the inner sockets", function()
  local avatar = rider()
  local shield = ObjectUtil.GetAttach(avatar, "shield")
  expect.equal({ shield, ObjectUtil.GetAttach(avatar, "sword") }, { avatar:Find("model/m/Shield"), nil })
  shield.LocalPosition = { x = 1, y = 2, z = 3 }
  ObjectUtil.ChangeAttachParent(avatar, "shield", 4)
  expect.equal(shield.Parent, avatar:Find("model/m/Left"))
  expect.vector(shield.LocalPosition, { 0, 0, 0 })

  ObjectUtil.GetAttach(build({ name = "Bare" }), "x")
  expect.errors("GetAttach trans not found modelBare")
end)

test("a model's layers are recorded children first and given back, sparing the talisman", function()
  local avatar = rider()
  local record = ObjectUtil.ChangeModelLayers(avatar, "Hidden")
  local expected = "model/Hand/|LocalPlayer$model/m/Left/|LocalPlayer$model/m/Shield/|LocalPlayer$"
  expect.equal(record, expected .. "model/m/|LocalPlayer$model/|LocalPlayer$")
  expect.equal({ avatar:Find("model/m").SceneObject.Layer, avatar:Find("model/m/TalismanFx/Glow").SceneObject.Layer }, {
    20,
    11,
  })
  ObjectUtil.SetModelLayers(avatar, record)
  expect.equal(avatar:Find("model/m/Left").SceneObject.Layer, 8)
  ObjectUtil.SetModelLayers(avatar, "")
  expect.equal(ObjectUtil.ChangeModelLayers(build({ name = "Empty" }), "Hidden"), "")
  expect.errors("Empty  not find model or mount ---------GetModelLayers")
end)

test("clips play through the facade, which remembers the last one on the model", function()
  local avatar = build({
    name = "Dancer",
    components = { CharacterSkeletonConfig = {} },
    children = {
      { name = "Body", components = { ClipPlayer = { clips = { "nod.clip.json" }, playOnEnable = false } } },
    },
  })
  local clips = avatar:Find("Body"):GetComponent("ClipPlayer")
  ObjectUtil.PlayAnimation(clips, "nod", 0, 2, 0.5, 2)
  expect.equal({ clips:IsPlaying("nod"), ObjectUtil.GetAnimationPlayName(clips) }, { true, "nod" })
  ObjectUtil.SetAnimationSpeed(clips, "ignored", 0)
  wait.frames(5)
  expect.near(avatar:Find("Body").LocalEulerAngles.x, 10, 0.5)

  expect.equal(ObjectUtil.GetActionLengthByName(avatar:Find("Body"), "nod"), 2)
  expect.equal(ObjectUtil.GetActionLengthByName(avatar:Find("Body"), "jump"), 0)
  expect.equal(ObjectUtil.GetActionLengthByName(nil, "nod"), 1)
  ObjectUtil.PlayAnimation(avatar:Find("Body"), "jump")
  expect.errors("GetActionLengthByName,bad tran-nod", "PlayAnimationjump 找不到")
end)
