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
