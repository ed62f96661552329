-- Each case needs the icon atlas not yet loaded, so this file starts with none.
local stage = include("../ui/_stage.lua")

local function icon()
  return stage.add({ UISprite_Icon = {} }):GetComponent("UISprite_Icon")
end

test("an icon that moved on to another atlas ignores the arrival of the one it asked for first", function()
  local moved, other = icon(), icon()
  moved:SetIcon("700", "chatatlas", false)
  other:SetIcon("602", "chatatlas", false)
  moved:SetIcon("x", "nothing", false)
  local atlas = wait.till(function()
    return other.Atlas
  end, "the atlas for the icon that still wants it")
  wait.frames(1)
  expect.equal({ moved.Atlas, moved.SpriteName, moved.atlasName }, { nil, "x", "nothing" })
  expect.truthy(other.Atlas == atlas)
end)

test("an icon served the stand-in for an atlas not downloaded takes nothing from a later icon of that atlas", function()
  -- A group beyond the small package: the atlas counts as not downloaded until the whole package is there.
  AssetUtil.UpdateAssetVerion("ui_atlas_chatatlas", 0, 0, 99)
  expect.equal(AssetUtil.IsAssetExist("ui_atlas_chatatlas", true), false)
  local early = icon()
  early:SetIcon("602", "chatatlas", false)

  AssetUtil.SetFullPackage()
  local late = icon()
  late:SetIcon("602", "chatatlas", false)
  local atlas = wait.till(function()
    return late.Atlas
  end, "the downloaded atlas")
  early:UnloadIcon()
  early.SceneObject:DestroyNow()
  wait.frames(2)
  expect.truthy(late.Atlas == atlas, "the later icon keeps its atlas")

  late:UnloadIcon()
  wait.frames(2)
  expect.equal(late.Atlas, nil, "given back by the one icon that counted")
end)
