local stage = include("_stage.lua")

local RAISES, SILENT = {}, false

local function plain(name)
  return name .. " - bad trans", name .. " - No such script - It"
end

-- The operation, its further arguments, its result, and what a missing target and a missing component lead to.
local cases = {
  { "AddButtonClick", { 1 }, nil, SILENT, SILENT },
  { "AddChildButtonClick", { "Ok", 1 }, nil, SILENT, SILENT },
  { "GetButtonEnabled", {}, false, SILENT },
  { "AppendGuideClick", { 1 }, nil, "AppendGuideClick - bad trans" },
  { "RemoveGuideClickEvent", {}, nil, "RemoveGuideClickEvent - bad trans", "RemoveGuideClickEvent - bad btn" },
  { "ClearButtonClick", {}, nil, "ClearButtonClick - bad trans", "ClearButtonClick - No Button script - It" },
  { "ClickGameObject", {}, nil, "ClickGameObject bad trans", SILENT },
  { "UpdateChildrenAnchor", {}, nil, "UpdateChildrenAnchor  -- bad trans", SILENT },
  { "GetUIWidgetHight", {}, 0, plain("GetUIWidgetHight") },
  { "GetPanelOffsetX", {}, -9999, plain("GetPanelOffsetX") },
  { "GetWidgetDepth", {}, 0, "GetWidgetDepth - bad trans", SILENT },
  { "GetUIDepth", {}, 0, "GetUIDepth - bad trans", SILENT },
  { "IsHaveWidget", {}, false, "IsHaveWidget - bad trans", SILENT },
  { "ResizeCollider", {}, nil, "ResizeCollider - bad trans", RAISES },
  { "SetUIWidgetSnap", {}, nil, "SetUIWidgetSnap bad trans", SILENT },
  { "SetUIWidgetEnabe", { true }, nil, "SetUIWidgetEnabe bad trans", "SetUIWidgetEnabe UIWidget is  null" },
  { "ResetAndUpdateAnchors", {}, nil, SILENT, "ResetAndUpdateAnchors - No such script - It" },
  { "SetPanelSortOrder", { 1 }, nil, "SetPanelSortOrder - bad trans", "SetPanelSortOrder - has no UIPanel" },
  { "GetPanelWidth", {}, 0, RAISES, SILENT },
  { "SetUIPanelBaseClipRegionZ", { 1 }, nil, RAISES, "SetUIPanelBaseClipRegionZ - No such script - It" },
  { "ConstrainTargetToBounds", { n = 1 }, nil, nil, "ConstrainTargetToBounds - bad target" },
  { "TweenPanelSize", {}, nil, "TweenPanelSize bad trans", "TweenPanelSize UIPanel is  null" },
  { "GetPanelSortingLayerAndDepthOnParent", { "", 0 }, "TopUI", "GetPanelSortingLayerAndDepthOnParent trans is null" },
  -- Labels, sprites, icons, textures and lists: lines composed of the operation, the shape and the object's name.
  { "AddTypeWriterTweenFinishEvent", { 1 }, nil, "AddTypeWriterTweenFinishEvent bad trans",
    "AddTypeWriterTweenFinishEvent TypewriterEffect is  null" },
  { "SetRichLabelTextTrans", { "a", false, -1, -1 }, nil, "UIUtil.SetRichLabelTextTrans - bad go",
    "UIUtil.SetRichLabelTextTrans - Gameobject has no UIEmojiLabel It" },
  { "SetTweenLabelTextTrans", { 1, 2, 1 }, nil, "UIUtil.SetTweenLabelTextTrans - bad go",
    "UIUtil.SetTweenLabelTextTrans - Gameobject has no TweenLabel It" },
  { "SetTweenFloatLabelTextTrans", { 1, 2, 1 }, nil, "UIUtil.SetTweenFloatLabelTextTrans - bad go",
    "UIUtil.SetTweenFloatLabelTextTrans - Gameobject has no TweenFloatLabel It" },
  { "SetLabelFList", { "%d", "1" }, nil, SILENT, "UIUtil.SetLabelFList - Gameobject has no UILabel It" },
  { "SetLabelSList", { ",", "a" }, nil, SILENT, "UIUtil.SetLabelSList - Gameobject has no UILabel It" },
  { "SetLabelFormatCP", { "{0}", 1 }, nil, SILENT, "UIUtil.SetLabelFormatCP - Gameobject has no UILabel It" },
  { "SetLabelColGradient", { 1, 2 }, nil, "SetLabelColGradient, bad trans", "SetLabelColGradient, bad label" },
  { "ResetTypeWriter", { "a" }, nil, "ResetTypeWriter bad trans", "ResetTypeWriter TypewriterEffect is  null" },
  { "SetTypeWriterSpeed", { 10, 1 }, nil, "SetTypeWriterSpeed bad trans",
    "SetTypeWriterSpeed TypewriterEffect is  null" },
  { "SetSptColGradient", { "FFFFFF", "000000" }, nil, "SetSptColGradient bad trans", "bad UISprite" },
  { "SetSptColGradient", { 1, 2 }, nil, "SetSptColGradient, bad trans", "SetSptColGradient, bad UISprite" },
  { "SetSpriteHeight", { 1 }, nil, "UIUtil.SetSpriteHeight - bad parent ",
    "UIUtil.SetSpriteHeight - Gameobject has no UISprite It" },
  { "SetSpritePixelPerfect", {}, nil, "UIUtil.SetSpritePixelPerfect, bad trans",
    "UIUtil.SetSpritePixelPerfect, no sprite" },
  { "SetChildSpritePixelPerfect", { "Gone" }, nil, "UIUtil.SetChildSpritePixelPerfect, bad trans",
    "UIUtil.SetChildSpritePixelPerfect, child no found-Gone" },
  { "SetSpriteGrayAndEnable", { true, true }, nil, SILENT,
    "UIUtil.SetSpriteGrayAndEnable - Transform has no UISprite It" },
  { "SetTexUVRect", { 0, 0, 1, 1 }, nil, "SetTexUVRect bad trans", "SetTexUVRect UITexture is  null" },
  { "SetScollContentOrigin", { 1 }, nil, "SetScollContentOrigin bad trans",
    "SetScollContentOrigin UIScrollView is  null" },
  { "GetScroviewBarValue", {}, 0, "GetScroviewBarValue bad trans", "GetScroviewBarValue UIScrollBar is  null" },
  { "SetSpriteCircleTrans", { "a" }, nil, "UIUtil.SetSpriteCircleTrans - bad go",
    "UIUtil.SetSpriteCircleTrans - Gameobject has no UISprite It" },
  { "SetChildSpriteCircleTrans", { "Gone", "a" }, nil, SILENT, "UIUtil.SetChildSpriteCircleTrans - bad go" },
  { "SetChildIcon", { "Gone", "602", "chatatlas", true }, nil, SILENT, "UIUtil.SetChildIcon - bad go" },
  { "SetChildCircleIcon", { "Gone", "602", "chatatlas", true }, nil, SILENT, "UIUtil.SetChildCircleIcon - bad go" },
  { "SetSprIcon", { 10 }, nil, "UIUtil.SetSprIcon - bad go", "UIUtil.SetSprIcon - Gameobject has no UISprite_Icon It" },
  { "ClearCircleIcon", {}, nil, "UIUtil.ClearCircleIcon - bad go",
    "UIUtil.ClearCircleIcon - Gameobject has no UISprite_Icon It" },
  { "SetSpriteAtlas", { "x" }, nil, "UIUtil.SetSpriteAtlas - bad parent ",
    "UIUtil.SetSpriteAtlas - Gameobject has no UISprite It" },
  { "SetSpriteAtlasAndSprite", { "x", "y" }, nil, "UIUtil.SetSpriteAtlasAndSprite - bad parent ",
    "UIUtil.SetSpriteAtlasAndSprite - Gameobject has no UISprite It" },
  { "SetSpriteAtlasSizeTrans", { "x" }, nil, "UIUtil.SetSpriteAtlasSizeTrans - bad parent ",
    "UIUtil.SetSpriteAtlasSizeTrans - Gameobject has no UISprite It" },
  { "SetSpriteAtlasWidthTrans", { 1 }, nil, "UIUtil.SetSpriteAtlasWidthTrans - bad parent ",
    "UIUtil.SetSpriteAtlasWidthTrans - Gameobject has no UISprite It" },
  { "SetSpriteWidthSize", { 1, 2 }, nil, "UIUtil.SetSpriteWidthSize - bad parent ",
    "UIUtil.SetSpriteWidthSize - Gameobject has no UISprite It" },
  { "SetSpriteFillAmount", { 0.5 }, nil, "UIUtil.SetSpriteFillAmount - bad parent ",
    "UIUtil.SetSpriteFillAmount - Gameobject has no UISprite It" },
  { "GetSpriteFillAmount", {}, 0, "UIUtil.GetSpriteFillAmount - bad parent ",
    "UIUtil.GetSpriteFillAmount - Gameobject has no UISprite It" },
  { "SetSpriteColor", { 1, 0, 0, 1 }, nil, "UIUtil.SetSpriteColor - bad parent ",
    "UIUtil.SetSpriteColor - Gameobject has no UISprite It" },
  { "SetSpriteHexColor", { "FF0000" }, nil, "UIUtil.SetSpriteHexColor - bad parent ",
    "UIUtil.SetSpriteHexColor - Gameobject has no UISprite It" },
  { "SetTweenSpriteFillTrans", { 0, 1, 1 }, nil, "UIUtil.SetTweenSpriteFillTrans - bad go",
    "UIUtil.SetTweenSpriteFillTrans - Gameobject has no TweenFillSprite It" },
  { "SetTextureFillAmount", { 0.5 }, nil, "UIUtil.SetTextureFillAmount - bad parent ",
    "UIUtil.SetTextureFillAmount - Gameobject has no UITexture It" },
  { "SetTextureClipAndGray", { true }, nil, SILENT, "UIUtil.SetTextureClipAndGray - Transform has no UITexture It" },
  { "BlindPixelInit", {}, nil, "BlindPixelInit bad trans", "BlindPixelInit bad ChangeTexturePixel" },
  { "GetBlindPixelPercent", {}, 0, "GetBlindPixelPercent bad trans", "GetBlindPixelPercent bad ChangeTexturePixel" },
  { "InitLoopview", { 3, 1 }, nil, RAISES, "InitLoopview has no loop view" },
  { "InitAdvenceList", { 3, 1 }, nil, RAISES, "InitAdvenceList has no loop view" },
  { "RefreshAdvenceList", {}, nil, RAISES, "RefreshAdvenceList has no loop view" },
  { "SetAdvenceListIndex", { 2 }, nil, RAISES, "SetAdvenceListIndex has no loop view" },
  {
    "SetAvatarColorTween",
    { { r = 1, g = 0, b = 0, a = 1 } },
    nil,
    "SetAvatarColorTween - bad trans",
    "trans - bad trans has no component AvatarColorTween",
  },
  {
    "PlayParticleTrans",
    { "Fx" },
    nil,
    "播放特效失败 trans == null",
    "UIUtil.PlayParticleTrans - bad go, trans name = It child = Fx",
  },
}

local function check(case, target, outcome)
  if outcome == RAISES then
    expect.raises(UIUtil[case[1]], target, unpack(case[2], 1, case[2].n))
  elseif outcome ~= nil then
    expect.equal((UIUtil[case[1]](target, unpack(case[2], 1, case[2].n))), case[3], case[1])
    expect.equal(Driver.TakeLog(2), { outcome or nil }, case[1])
  end
end

test("each operation reports a missing target and a missing component in its own words", function()
  local bare = stage.add({})
  for _, case in ipairs(cases) do
    check(case, nil, case[4])
    check(case, bare, case[5])
  end
end)

test("an avatar flashes the colour that the facade gives it", function()
  local avatar = stage.add({ AvatarColorTween = {} })
  UIUtil.SetAvatarColorTween(avatar, 1, 0.5, 0, 1)
  expect.colour(avatar:GetComponent("AvatarColorTween").color, { 1, 0.5, 0, 1 })
end)

test("a destroyed target counts as missing", function()
  local it = stage.add({ UIWidget = {} })
  it.SceneObject:DestroyNow()
  UIUtil.SetUIWidgetWidth(it, 1)
  expect.errors("SetUIWidgetWidth - bad trans")
end)

test("of two objects without widgets only the first is named", function()
  UIUtil.SetWidgetSize(stage.add({}), stage.show({ name = "Source" }))
  expect.errors("SetWidgetSize - No such script - It")
end)

test("a child without the component is named in the line", function()
  local parent = stage.show({ name = "Box", children = { { name = "Kid" } } })
  for _, case in ipairs {
    { "SetChildLabelSList", { "Kid", ",", "1" }, "UIUtil.SetChildLabelSList - Gameobject has no UILabel Kid" },
    {
      "SetChildSpriteCircleTrans",
      { "Kid", "a" },
      "UIUtil.SetChildSpriteCircleTrans - Gameobject has no UISprite Kid",
    },
    {
      "SetChildIcon",
      { "Kid", "602", "chatatlas", true },
      "UIUtil.SetChildIcon - Gameobject has no UISprite_Icon Kid",
    },
    {
      "SetChildCircleIcon",
      { "Kid", "602", "chatatlas", true },
      "UIUtil.SetChildCircleIcon - Gameobject has no UISprite_Icon Kid",
    },
    { "SetChildSpritePixelPerfect", { "Kid" }, "UIUtil.SetChildSpritePixelPerfect, no sprite" },
  } do
    UIUtil[case[1]](parent, unpack(case[2]))
    expect.equal(Driver.TakeLog(2), { case[3] }, case[1])
  end
  UIUtil.SetAdvenceListItem(stage.add({}), parent)
  expect.errors("SetAdvenceListItem has no loop view")
end)
