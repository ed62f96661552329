-- run: --draws --size 400x300
local stage = include("_stage.lua")

local KIT = "Kit.atlas.json"
local RED = { 1, 0, 0, 1 }
local GREY = { 0.299, 0.299, 0.299, 1 }

local function red(name, x)
  return {
    name = name,
    position = { x or 0, 0, 0 },
    components = { UISprite = { atlas = KIT, spriteName = "white", width = 40, height = 40, color = RED } },
  }
end

-- A red sprite alone, and another in a scroll view whose clip shows only its left half.
local function scene()
  local screen = stage.show({
    name = "Screen",
    children = {
      red("Alone", -100),
      {
        name = "View",
        position = { 100, 0, 0 },
        components = {
          UIPanel = { clipping = "Hard", clipSize = { 40, 100 }, clipCenter = { -20, 0 } },
          UIScrollView = {},
        },
        children = { red("Inside") },
      },
    },
  })
  return screen:Find("Alone"), screen:Find("View/Inside")
end

local function looks(sprite, expected, note)
  wait.frames(1)
  expect.colour(player.see(stage.beside(sprite, -10, 0)), expected, 0.02, note)
end

test("greying follows the sprite's place, and draws grey even through a clipping material", function()
  local alone, inside = scene()
  for _, case in ipairs({
    { "SetSpriteGray", alone, false, GREY, "Custom/Gray" },
    { "SetSpriteGray", alone, true, GREY, "Hidden/Unlit/Transparent Colored 1", "Gray(TextureClip)" },
    { "SetSpriteGray", inside, false, GREY, "Hidden/Unlit/Transparent Colored 1", "Gray(TextureClip)" },
    { "SetSpriteGrayAndEnable", inside, false, GREY, "Hidden/Unlit/Transparent Colored 1", "Gray(TextureClip)" },
    { "SetChildGray", inside, nil, GREY, "Hidden/Unlit/Transparent Colored 1", "Gray(TextureClip)" },
  }) do
    local name, target, crossLayer, colour, shader, material = unpack(case)
    local arity = name == "SetChildGray" and 2 or 3
    UIUtil[name](unpack({ target, false, false }, 1, arity))
    looks(target, RED, name .. " off")
    UIUtil[name](unpack({ target, true, crossLayer or false }, 1, arity))
    looks(target, colour, name)
    local widget = target:GetComponent("UISprite")
    expect.equal({ widget.shader.Name, widget.material.Name }, { shader, material or shader }, name)
  end
  -- The right half of the clipped sprite stays cut away, grey or not.
  local background = player.see({ 5, 5 })
  local backdrop = { background.r, background.g, background.b, 1 }
  expect.colour(player.see(stage.beside(inside, 10, 0)), backdrop, 0.02, "clipped")
end)

test("greying twice in a scroll view makes one clipping material", function()
  local _, inside = scene()
  UIUtil.SetSpriteGray(inside, true, false)
  local first = inside:GetComponent("UISprite").material
  UIUtil.SetSpriteGray(inside, true, false)
  expect.truthy(inside:GetComponent("UISprite").material == first)
end)

test("an icon greys as a sprite does, in a scroll view too, and takes its colour from a packed number", function()
  local view = stage.show({
    name = "View",
    components = { UIPanel = { clipping = "Hard", clipSize = { 100, 100 } }, UIScrollView = {} },
    children = {
      {
        name = "Icon",
        components = { UISprite_Icon = { atlas = KIT, spriteName = "white", width = 40, height = 40, color = RED } },
      },
    },
  })
  local icon = view:Find("Icon")
  UIUtil.SetChildSpriteIconGray(view, "Icon", true, false)
  looks(icon, GREY, "grey through the clipping material")
  expect.equal(icon:GetComponent("UISprite_Icon").material.Name, "Gray(TextureClip)")
  UIUtil.SetSpriteIconGray(icon, false, false)
  looks(icon, RED, "in colour again")
  UIUtil.SetSprite_IconHexColor(icon, 0x00FF00)
  looks(icon, { 0, 1, 0, 1 }, "green")
end)

test("a greyed button may still be clicked, and then its collider takes clicks too", function()
  for _, case in ipairs({ { true, true }, { false, false } }) do
    local it = stage.add({
      UISprite = { atlas = KIT, spriteName = "white", width = 40, height = 40 },
      UIButton = {},
      BoxCollider = { size = { 40, 40, 1 } },
    })
    local id, calls = spy.callback()
    UIUtil.AddButtonClick(it, id)
    UIUtil.SetSpriteGrayAndEnable(it, true, case[1])
    player.tap(it)
    expect.equal({ #calls, it:GetComponent("BoxCollider").Enabled }, { case[2] and 1 or 0, case[2] }, tostring(case[1]))
    it.SceneObject:DestroyNow()
  end
  local bare = stage.add({ UISprite = {}, BoxCollider = {} })
  UIUtil.SetSpriteGrayAndEnable(bare, true, true)
  expect.equal(bare:GetComponent("BoxCollider").Enabled, false)
end)

test("sizes, fills and colours reach the sprite", function()
  local it = stage.add({ UISprite = { atlas = KIT, spriteName = "white" } })
  local sprite = it:GetComponent("UISprite")
  UIUtil.SetSpriteWidthSize(it, 0.5, 301)
  UIUtil.SetSpriteHeight(it, 30)
  expect.vector(UIUtil.GetSpriteSize(it), { 150, 30 })
  UIUtil.SetSpriteWidthSize(it, -0.5, 3)
  UIUtil.SetSpriteAtlasSizeTrans(it, "button")
  local model = stage.add({ UISprite = { atlas = KIT, spriteName = "button" } })
  UIUtil.SetSpritePixelPerfect(model)
  local size = UIUtil.GetSpriteSize(model)
  expect.vector(UIUtil.GetSpriteSize(it), { size.x, size.y })
  UIUtil.SetSpriteAtlasSizeTrans(it, "nothing")
  expect.errors("UIUtil.SetSpriteAtlasSizeTrans - Atlas has no UISpriteData nothing")
  UIUtil.SetSpriteFillAmount(it, 0.25)
  expect.near(UIUtil.GetSpriteFillAmount(it), 0.25)
  UIUtil.SetSpriteHexColor(it, "00FF00")
  expect.colour(sprite.Color, { 0, 1, 0, 1 })
  UIUtil.SetSptColGradient(it, 0xFF0000FF, 0x0000FF)
  expect.colour(sprite.GradientBottom, { 0, 0, 1, 1 })
  UIUtil.SetSpriteEnabled(it, false)
  expect.equal(sprite.Enabled, false)

  UIUtil.SetSpriteTweenFillTrans(it, 1, 0.1)
  wait.till(function()
    return sprite.fillAmount > 0.99
  end, "the fill")
end)

test("each operation reports in its own words", function()
  local box = stage.show({ name = "Box", children = { { name = "Bare" } } })
  for _, case in ipairs({
    { "SetSprite", { nil, "a" }, "UIUtil.SetSprite - bad go when set sp  to a" },
    { "SetSpriteTrans", { nil, "a" }, "UIUtil.SetSpriteTrans - bad goa" },
    { "SetSpriteTrans", { box, "a" }, "UIUtil.SetSpriteTrans - Gameobject has no UISprite Box" },
    { "SetChildSprite", { nil, "Bare", "a" }, "UIUtil.SetChildSprite - bad parent when set Bare to a" },
    { "SetChildSprite", { box, "Gone", "a" } },
    { "SetSpriteHeight", { nil, 1 }, "UIUtil.SetSpriteHeight - bad parent " },
    { "GetSpriteSize", { box }, "UIUtil.GetSpriteSize - Gameobject has no UIWidget Box" },
    { "SetSpritePixelPerfect", { box }, "UIUtil.SetSpritePixelPerfect, no sprite" },
    { "SetChildSpritePixelPerfect", { box, "Gone" }, "UIUtil.SetChildSpritePixelPerfect, child no found-Gone" },
    { "SetChildSpriteHexColor", { nil, "Bare", 255 },
      "UIUtil.SetChildSpriteHexColor - bad parent when set Bare to 255" },
    { "SetChildSpriteHexColor", { box, "Bare", 255 }, "UIUtil.SetSpriteHexColor - Gameobject has no UISprite Bare" },
    { "SetSptColGradient", { box, "FFFFFF", "FFFFFF" }, "bad UISprite" },
    { "SetSptColGradient", { nil, 1, 1 }, "SetSptColGradient, bad trans" },
    { "SetSpriteEnabled", { box, true } },
    { "SetSpriteGray", { nil, true, false } },
    { "SetSpriteGray", { box, true, false }, "UIUtil.SetSpriteGray - Transform has no UISprite Box" },
    { "SetChildSpriteGray", { nil, "Bare", true, false },
      "UIUtil.SetChildSpriteGray - bad parent when set Bare to True" },
    { "SetChildSpriteGrayAndEnable", { box, "Gone", false, false },
      "UIUtil.SetChildSpriteGrayAndEnable - bad child when get Gone in Box" },
    { "SetSpriteTweenFillTrans", { box, 0, 1, 1, 0 },
      "UIUtil.SetSpriteTweenFillTrans - Gameobject has no TweenFillSprite Box" },
    { "SetSpriteTweenFillTrans", { nil, 1, 1 }, "UIUtil.SetSpriteTweenFillTrans - bad go" },
    { "SetSpriteIconGray", { nil, true, false } },
    { "SetSpriteIconGray", { box, true, false }, "UIUtil.SetSpriteIconGray - Transform has no UISprite_Icon Box" },
    { "SetChildSpriteIconGray", { nil, "Bare", false, false },
      "UIUtil.SetChildSpriteIconGray - bad parent when set Bare to False" },
    { "SetChildSpriteIconGray", { box, "Bare", true, false },
      "UIUtil.SetSpriteIconGray - Transform has no UISprite_Icon Bare" },
    { "SetSpriteCircleIconGray", { box, true, false },
      "UIUtil.SetSpriteCircleIconGray - Transform has no UISprite_Icon Box" },
    { "SetChildSpriteCircleIconGray", { box, "Gone", true },
      "UIUtil.SetChildSpriteCircleIconGray - bad child when get Gone in Box" },
    { "SetSprite_IconHexColor", { nil, 255 }, "UIUtil.SetSprite_IconHexColor - bad parent " },
    { "SetSprite_IconHexColor", { box, 255 }, "UIUtil.SetSprite_IconHexColor - Gameobject has no UISprite Box" },
  }) do
    UIUtil[case[1]](unpack(case[2], 1, table.maxn(case[2])))
    expect.equal(Driver.TakeLog(2), { case[3] }, case[1])
  end
end)

test("an atlas comes from its bundle, and one of the same name is not loaded again", function()
  local it = stage.add({ UISprite = { atlas = KIT, spriteName = "white" } })
  local sprite = it:GetComponent("UISprite")
  UIUtil.SetSpriteAtlasAndSprite(it, "ui_atlas_items", "tick")
  wait.till(function()
    return sprite.Atlas.Name == "ui_atlas_items"
  end, "the atlas")
  expect.equal(sprite.SpriteName, "tick")
  UIUtil.SetSpriteAtlasAndSprite(it, "ui_atlas_items", "blank")
  expect.equal(sprite.SpriteName, "blank", "at once")

  local gone = stage.add({ UISprite = {} })
  UIUtil.SetSpriteAtlas(gone, "ui_atlas_items")
  gone.SceneObject:DestroyNow()
  wait.frames(3)
end)
