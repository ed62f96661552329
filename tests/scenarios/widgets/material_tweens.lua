local stage = include("../ui/_stage.lua")

test("a mask keeps a pair given as -1 and steps its factor up to full", function()
  local it = stage.add({ UISprite_Icon = {}, TweenMask = { enabled = false } })
  local icon = it:GetComponent("UISprite_Icon")
  icon:SetIcon("602", "chatatlas", false)
  wait.till(function()
    return icon.Atlas
  end, "the atlas")
  local mask = it:GetComponent("TweenMask")
  mask:SetMaskInfo(10, 20, -1, -1, 0.5, 0.7)
  mask:OnSetFactor(0.3)
  mask:OnSetFactor(0.3)
  expect.near(mask.value, 420, 1e-3)
  expect.near(mask.lvalue, 0.62, 1e-4)
  for _ = 1, 5 do
    mask:OnSetFactor(0.3)
  end
  expect.near(mask.value, 500, 1e-3)
end)

test("the facade plays masks, story pictures and fill bars, with its lines", function()
  local it = stage.add({ UISprite = {}, TweenMask = { enabled = false, duration = 0.5 } })
  UIUtil.PlayMaskTween(it, 5, 6)
  local mask = it:GetComponent("TweenMask")
  expect.truthy(mask.Enabled, "playing")
  UIUtil.PlayMaskTween(it, 50, 60)
  UIUtil.SetPlayMaskFactor(nil, 0.1)
  UIUtil.PlayMaskTween(nil, 0, 0)
  UIUtil.PlayTweenStoryMaterial(it, 0.5, 0)
  UIUtil.SetTweenSpriteFillTrans(it, 0, 1, 2)
  expect.errors(
    "SetPlayMaskFactor - bad trans",
    "PlayMaskTween - bad trans",
    "PlayTweenStoryMaterial - No such script - It",
    "UIUtil.SetTweenSpriteFillTrans - Gameobject has no TweenFillSprite It"
  )
  expect.logged("info", "===SetTweenSpriteFillTrans startNum:0fillNum:1time:2")
end)

test("a rim flash rises to full, holds there while its curve overshoots, and falls back to its start", function()
  local body = build {
    name = "Body",
    components = { MeshRenderer = { mesh = "Quad", sharedMaterials = { "rim.material.json" } } },
  }
  local id, calls = spy.callback()
  UIUtil.PlayMaterialIntensity(body, 1, id)
  local tween = body:GetComponent("TweenMaterialIntensity")
  local highest, framesAtFull = 0, 0
  wait.till(function()
    local value = Driver.Inspect(tween, "value")
    highest = math.max(highest, value)
    framesAtFull = framesAtFull + (value == 1 and 1 or 0)
    return #calls > 0
  end, "the flash to end")
  expect.equal(highest, 1)
  expect.truthy(framesAtFull >= 5, "held at full for " .. framesAtFull .. " frames")
  expect.near(Driver.Inspect(tween, "value"), 0.5, 1e-4)

  local released = spy.releases()
  UIUtil.PlayMaterialIntensity(body, 1, 0)
  wait.seconds(1.2)
  expect.equal({ released, #calls }, { { id }, 1 })
end)
