-- run: --draws --size 800x600
-- Every kind of widget and control on one screen, drawn for real. With SCREENSHOT set, the screen is saved there.
local stage = include("_stage.lua")

local KIT = "Kit.atlas.json"

--- An object with a sprite of the kit; settings.name names the object when the picture's name will not do.
local function sprite(picture, x, y, settings)
  local name = settings.name or picture
  settings.atlas, settings.spriteName, settings.name = KIT, picture, nil
  return { name = name, position = { x, y, 0 }, components = { UISprite = settings } }
end

local function label(text, x, y, settings)
  settings = settings or {}
  settings.text = text
  return { name = "Label", position = { x, y, 0 }, components = { UILabel = settings } }
end

--- The sprite types in a row, each 90 by 70.
local function fills()
  local shown = {}
  for index, type in ipairs({
    "Simple",
    "Sliced",
    "Tiled",
    "Filled",
    "MirroredSimple",
    "MirroredSliced",
    "MirroredCrossSimple",
    "VerticalMirroredSimple",
    "Advanced",
    "MirroredCrossSliced",
  }) do
    local column, row = (index - 1) % 5, math.floor((index - 1) / 5)
    local name = (type:find("Sliced") or type == "Advanced") and "frame" or "quarters"
    shown[index] = sprite(name, -300 + 100 * column, 220 - 90 * row, {
      type = type,
      width = 90,
      height = 70,
      fillAmount = 0.6,
      centerType = type == "Advanced" and "Tiled" or "Sliced",
    })
  end
  return shown
end

local function controls()
  return {
    {
      name = "Button",
      position = { -280, 20, 0 },
      components = {
        UISprite = { atlas = KIT, spriteName = "button", type = "Sliced", width = 160, height = 44 },
        UIButton = {},
      },
      children = { label("确定 OK", 0, 0, { fontSize = 20, width = 150, height = 30, alignment = "Center" }) },
    },
    {
      name = "Toggle",
      position = { -330, -40, 0 },
      components = {
        UISprite = { atlas = KIT, spriteName = "frame", type = "Sliced", width = 30, height = 30 },
        UIToggle = { startsActive = true, activeSprite = "Check" },
      },
      children = {
        sprite("check", 0, 0, { name = "Check", width = 20, height = 20 }),
        label("自动 Auto", 90, 0, { width = 130, height = 24, alignment = "Left" }),
      },
    },
    {
      name = "Slider",
      position = { -280, -90, 0 },
      components = {
        UISprite = { atlas = KIT, spriteName = "frame", type = "Sliced", width = 160, height = 16 },
        UISlider = { foreground = "Fill", thumb = "Thumb", value = 0.4 },
      },
      children = {
        sprite("white", 0, 0, { name = "Fill", width = 156, height = 12, color = { 0.3, 0.8, 0.4, 1 } }),
        sprite("button", 0, 0, { name = "Thumb", width = 20, height = 28 }),
      },
    },
    {
      name = "Input",
      position = { -280, -140, 0 },
      components = {
        UISprite = { atlas = KIT, spriteName = "frame", type = "Sliced", width = 160, height = 36 },
        UIInput = { value = "名字 name" },
      },
      children = { label("", 0, 0, { width = 140, height = 24, alignment = "Left" }) },
    },
    {
      name = "Popup",
      position = { -280, -190, 0 },
      components = {
        UISprite = { atlas = KIT, spriteName = "button", type = "Sliced", width = 160, height = 36 },
        UIPopupList = { items = { "低 low", "中 mid", "高 high" }, value = "中 mid" },
      },
      children = { label("", 0, 0, { width = 140, height = 24 }) },
    },
  }
end

--- A hard-clipped list whose rows hold soft-clipped strips, scrolled part of the way, with its bar.
local function list()
  local rows = {}
  for number = 1, 8 do
    rows[number] = {
      name = tostring(number),
      position = { 0, 90 - 60 * number, 0 },
      components = {
        UISprite = { atlas = KIT, spriteName = "button", type = "Sliced", width = 200, height = 52 },
        UIDragScrollView = {},
      },
      children = {
        {
          name = "Strip",
          components = { UIPanel = { clipping = "Soft", clipSize = { 120, 40 }, clipSoftness = { 20, 0 }, depth = 3 } },
          children = {
            label("第" .. number .. "行 row " .. number .. " 长长的文字", 20, 0, { width = 300, height = 24, fontSize = 18 }),
          },
        },
      },
    }
  end
  return {
    {
      name = "Bar",
      position = { 190, -80, 0 },
      components = {
        UISprite = { atlas = KIT, spriteName = "frame", type = "Sliced", width = 16, height = 240 },
        UIScrollBar = { foreground = "Handle", direction = "TopToBottom" },
      },
      children = { sprite("button", 0, 0, { name = "Handle", type = "Sliced", width = 16, height = 240 }) },
    },
    {
      name = "View",
      position = { 60, -80, 0 },
      components = {
        UIPanel = { clipping = "Hard", clipSize = { 220, 240 }, depth = 2 },
        UIScrollView = { verticalBar = "../Bar" },
      },
      children = rows,
    },
  }
end

local WRAPPED = "[b]混合[/b] text wraps 在中文和 English words 之间, [FF8000]coloured[-] and [u]underlined[/u]."

test("every widget draws, clipped where its panels say", function()
  local children = fills()
  for _, control in ipairs(controls()) do
    table.insert(children, control)
  end
  for _, part in ipairs(list()) do
    table.insert(children, part)
  end
  table.insert(children, label(WRAPPED, 310, -80, { width = 160, fontSize = 18, overflow = "ResizeHeight" }))
  local screen = stage.show({ name = "Screen", children = children })
  screen:Find("View"):GetComponent("UIScrollView"):MoveRelative({ x = 0, y = 75 })
  wait.frames(2)

  if os.getenv("SCREENSHOT") then
    -- For a person to look at; the checks below are what the test holds to.
    Driver.Screenshot(os.getenv("SCREENSHOT"))
  end
  local button, view = screen:Find("Button"), screen:Find("View")
  local face, background = { 90 / 255, 140 / 255, 230 / 255, 1 }, player.see({ 5, 5 })
  background = { background.r, background.g, background.b, 1 }
  expect.colour(player.see(stage.beside(button, -60, 0)), face, 0.02, "the button's face")
  -- Scrolled by 75, the first row reaches 11 above the clip, which ends 45 above the view's middle.
  expect.colour(player.see(stage.beside(view, 0, 50)), background, 0.02, "a row above the clip is cut away")
  expect.colour(player.see(stage.beside(view, 0, 40)), face, 0.02, "and shows inside it")
  expect.truthy(screen:Find("Label"):GetComponent("UILabel").ProcessedText:find("\n"), "the mixed text wraps")
end)
