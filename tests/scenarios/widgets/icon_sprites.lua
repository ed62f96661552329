-- run: --draws --size 200x200
local stage = include("../ui/_stage.lua")

local function isRed(pixel)
  return pixel.r > 0.8 and pixel.g < 0.2 and pixel.b < 0.2
end

test("a circle icon draws its atlas's picture cut to a circle, also when its material came first", function()
  local it = stage.add({ UISprite_CircleIcon = { width = 100, height = 100 } })
  local icon = it:GetComponent("UISprite_CircleIcon")
  expect.truthy(icon.material, "the material is made before any atlas")
  icon:SetIcon("602", "chatatlas", false)
  wait.till(function()
    return isRed(Driver.Pixel(100, 100))
  end, "the picture in the middle")
  expect.truthy(isRed(Driver.Pixel(100, 140)), "inside the circle")
  expect.truthy(not isRed(Driver.Pixel(57, 57)), "the corner is cut away")

  icon:SetLuminance(0.5)
  wait.frames(2)
  expect.near(Driver.Pixel(100, 100).r, 0.5, 0.05)
  for _, case in ipairs({ { true, 0.8 }, { false, 1 } }) do
    UIUtil.SetChildSpriteCircleIconGray(it.Parent, "It", case[1])
    wait.frames(2)
    expect.near(Driver.Pixel(100, 100).r, case[2], 0.05, tostring(case[1]))
  end
end)

test("a circle sprite's shader cannot be set", function()
  local it = stage.add({ UISprite_CircleIcon = {} })
  local message = expect.raises(function()
    it:GetComponent("UISprite_CircleIcon").shader = nil
  end)
  expect.truthy(message:find("UISprite_CircleIcon has no shader setter", 1, true), message)
end)

test("an icon of a late atlas ignores an earlier atlas's arrival and keeps its fixed width", function()
  local it = stage.add({ UISprite_Icon = {} })
  local icon = it:GetComponent("UISprite_Icon")
  icon:SetPixelPerfectWidth(64)
  icon:SetIcon("700", "chatatlas", false)
  icon:SetIcon("", "", false)
  wait.frames(5)
  expect.equal({ icon.atlasName, icon.Atlas }, { "", nil })

  icon:SetIcon("700", "chatatlas", false)
  wait.till(function()
    return icon.Atlas
  end, "the atlas")
  expect.equal({ icon.Width, icon.Height }, { 64, 32 })
end)

test("icons hold their atlas while any shows it, and the last to let go gives it back", function()
  local function icon()
    local it = stage.add({ UISprite_Icon = {} })
    return it, it:GetComponent("UISprite_Icon")
  end
  local first, a = icon()
  a:SetIcon("602", "chatatlas", false)
  local atlas = wait.till(function()
    return a.Atlas
  end, "the atlas")
  a:SetIcon("700", "chatatlas", false)
  local _, b = icon()
  b:SetIcon("602", "chatatlas", false)
  first.SceneObject:DestroyNow()
  wait.frames(2)
  expect.truthy(b.Atlas == atlas, "kept by the icon that still shows it")

  b:UnloadIcon()
  wait.frames(2)
  expect.equal({ b.atlasName, b.Atlas }, { "", nil }, "given back with the last reference")
end)
