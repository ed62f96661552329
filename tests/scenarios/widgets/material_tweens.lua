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
