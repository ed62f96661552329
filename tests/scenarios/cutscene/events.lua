-- What a cutscene's events hand to the scripts, in order and in their encodings.

local hero = build({ name = "Hero" })

test("events send their actions with their lists", function()
  local avatar = spy.on("GGameManager.CallAvatarAction")
  local global = spy.on("GGameManager.CallAction")
  local withTransform = spy.on("GGameManager.CallActionTransform")
  spy.on("EntityManager.GetAvatarTrans", function()
    return hero
  end)
  spy.on("EntityManager.GetAvatarId", function()
    return 1007
  end)

  local _, cut = spy.await(function(id)
    UIUtil.PlayCutscene("story", 0, 0, id)
  end)
  expect.equal(#avatar, 7)
  for i, case in ipairs({
    { "FindPath", { 0, 1200, 0, -300 } },
    { "SetPosRotScale", { 0, 0, 1, 1270, 40, -390, 0, 0, 0, 0, 1, 200, 200, 200, 0, 0, 0, 0, 0, 0 } },
    { "PlayEffect", { 0, 7, 0, 100, 0 }, { "fx/glow" } },
    { "DestroyEffect", {}, { "fx/glow" } },
    { "DelAvatar" },
    { "Wave", nil, { "hi" } },
    { "TriggerTask", { 31, 1, 0 } },
  }) do
    local call = avatar[i]
    expect.equal({ call[1], call[2], call[3], call[4], call[5] }, { 1007, case[1], case[2], case[3], cut }, case[1])
  end
  expect.vector(hero.LocalScale, { 2, 2, 2 })

  expect.equal(global, { { "ResumeLastBgSound", { 3, 1 }, {}, cut }, { "ShowDialog", { 12 }, nil, cut } })
  expect.equal(#withTransform, 2)
  expect.equal({ withTransform[1][1], withTransform[1][2], withTransform[1][3] }, { "Mark", { 4 }, nil })
  expect.equal(withTransform[1][4].Name, "Flag")
  expect.equal(withTransform[2], { "SetAvatarParent", { 8 } })
end)
