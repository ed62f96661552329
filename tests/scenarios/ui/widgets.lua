local stage = include("_stage.lua")

test("a widget is sized and keeps its place when its pivot moves", function()
  local it, model = stage.add({ UIWidget = {} }), stage.add({ UIWidget = { width = 60, height = 40 } })
  UIUtil.SetWidgetSize(it, model)
  UIUtil.SetUIWidgetWidth(it, 80)
  UIUtil.SetPivot(it, 0)
  expect.equal({ UIUtil.GetUIWidgetWidth(it), UIUtil.GetUIWidgetHight(it) }, { 80, 40 })
  expect.vector(it.LocalPosition, { -40, 20 })
end)

test("anchors apply at once, and only a side named exactly changes", function()
  local it, frame = stage.add({ UIWidget = {} }), stage.add({ UIWidget = { width = 300, height = 200 } })
  local widget = it:GetComponent("UIWidget")
  UIUtil.SetTransAnchors(it, frame, 10, 20, -30, -40)
  expect.vector(widget.Size, { 260, 140 })

  UIUtil.SetAnchorsAbsolute(it, "Top", 0)
  UIUtil.SetAnchorsAbsolute(it, "left", 0)
  expect.vector(widget.Size, { 270, 140 })

  UIUtil.SetUIWidgetHeight(frame, 100)
  UIUtil.UpdateChildrenAnchor(it)
  expect.vector(widget.Size, { 270, 40 })
end)

test("a relative position goes through both spaces", function()
  local a, b = build({ position = { 1, 2, 3 } }), build({ position = { 10, 0, 0 } })
  expect.vector(UIUtil.GetRelativePos(a, b), { 10, 0, 0 })
end)

test("an added panel takes over the depth, and the sorting unless the order is negative", function()
  local it = stage.add({ UIWidget = { depth = 3 } })
  expect.equal(UIUtil.GetUIDepth(it), 3)
  expect.equal(UIUtil.AddPanelComponent(it, 7, 20), true)
  expect.equal(UIUtil.AddPanelComponent(it, 8, -1), false)
  UIUtil.SetPanelSortOrder(it, -1)
  expect.equal(UIUtil.GetUIDepth(it), 8)
  expect.equal({ UIUtil.GetPanelSortingLayerAndDepthOnParent(it, "", 0) }, { "HighestUI", 20 })

  it.SceneObject:SetActive(false)
  UIUtil.SetPanelLayer(it, 9, 5, "TopUI")
  expect.truthy(it.SceneObject.ActiveSelf)
  expect.equal({ UIUtil.GetPanelSortingLayerAndDepthOnParent(it, "", 0) }, { "TopUI", 5 })

  UIUtil.RemovePanelComponent(it)
  wait.frames(2)
  expect.equal(UIUtil.GetUIDepth(it), 3)
end)

test("a target is brought into a panel's clip region", function()
  local panel = stage.show({
    components = { UIPanel = { clipping = "Hard", clipSize = { 400, 200 } } },
    children = { { name = "Tip", position = { 500, 0, 0 }, components = { UIWidget = {} } } },
  })
  UIUtil.SetUIPanelBaseClipRegionZ(panel, 300)
  UIUtil.ConstrainTargetToBounds(panel, panel:Find("Tip"))
  expect.vector(panel:Find("Tip").LocalPosition, { 100, 0 })
  expect.equal({ UIUtil.GetPanelWidth(panel), UIUtil.GetPanelSizeY(panel) }, { 300, 200 })
end)

test("a panel unrolls and then calls back in order", function()
  local panel, order = stage.add({ UIPanel = { clipping = "Hard" } }), {}
  local function noting(name)
    return GlobalCallback.Add(function()
      table.insert(order, { name, UIUtil.GetPanelSizeY(panel) })
    end)
  end

  UIUtil.TweenPanelSize(panel, noting("first"), noting("second"))
  wait.seconds(0.15)
  expect.near(UIUtil.GetPanelSizeY(panel), 1125, 100)
  wait.seconds(0.3)
  expect.equal(order, { { "first", 1500 }, { "second", 1500 } })
end)

test("effects change their sorting layer and order, particles before sprites", function()
  local effect = build({
    components = { ParticleSystem = {}, ParticleRenderer = {}, SpriteRenderer = {} },
    children = { { name = "Spark", active = false, components = { SpriteRenderer = { sortingOrder = 3 } } } },
  })
  local function orders()
    return {
      Driver.Inspect(effect:GetComponent("ParticleRenderer"), "SortingOrder"),
      Driver.Inspect(effect:GetComponent("SpriteRenderer"), "SortingOrder"),
      Driver.Inspect(effect:Find("Spark"):GetComponent("SpriteRenderer"), "SortingOrder"),
      Driver.Inspect(effect:Find("Spark"):GetComponent("SpriteRenderer"), "SortingLayer"),
    }
  end

  UIUtil.SetParticleAndChildrenSortingLayer(effect, "TopUI", 5)
  expect.equal(orders(), { 5, 0, 8, "TopUI" })
  UIUtil.RemoveParticleAndChildrenSortingLayer(effect, "Default", 5)
  expect.equal(orders(), { 0, 0, 3, "Default" })
  UIUtil.ChangeParticleAndChildrenSortingLayer(effect, "HighestUI", 2)
  expect.equal(orders(), { 2, 0, 2, "HighestUI" })
end)
