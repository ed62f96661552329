-- run: --draws --size 320x240
-- A red card 128 pixels wide in the middle of the screen, over the blue sky: two screen pixels a card pixel.

local stage = include("_stage.lua")

local function card()
  local ui = stage.interface()
  local made = build({
    name = "Card",
    layer = "UI",
    components = {
      UITexture = { width = 128, height = 128, texture = "card.png" },
      ChangeTexturePixel = { Radius = 4 },
    },
  }, ui:Find("Camera"))
  wait.frames(1)
  return made
end

local function pixel(x, y)
  wait.frames(1)
  return Driver.Pixel(x, y)
end

test("scratching the card with a finger erases it along the stroke", function()
  local scratch = card()
  expect.colour(pixel(160, 120), { 1, 0, 0 })
  expect.equal(UIUtil.GetBlindPixelPercent(scratch), 100, "an untouched card reads 100")

  player.tap({ 160, 120 })
  expect.equal(UIUtil.GetBlindPixelPercent(scratch), 100, "a tap erases nothing")

  player.drag({ 110, 120 }, { 210, 120 }, 10)
  expect.colour(pixel(160, 120), { 0.2, 0.3, 0.45 }, 0.05, "erased in the middle of the stroke: the sky")
  expect.colour(pixel(160, 160), { 1, 0, 0 }, 0.01, "untouched away from it")
  local left = UIUtil.GetBlindPixelPercent(scratch)
  expect.truthy(left > 0.8 and left < 0.99, "most of the card is left: " .. left)
end)

test("a fresh card shows the picture again and reads as untouched", function()
  local scratch = card()
  player.drag({ 110, 120 }, { 210, 120 }, 10)
  expect.truthy(UIUtil.GetBlindPixelPercent(scratch) < 1)
  UIUtil.BlindPixelInit(scratch)
  expect.colour(pixel(160, 120), { 1, 0, 0 })
  expect.equal(UIUtil.GetBlindPixelPercent(scratch), 100)
end)

test("the card's operations name what they miss, and a failed reading is 0", function()
  local plain = build { name = "Plain" }
  UIUtil.BlindPixelInit(nil)
  UIUtil.BlindPixelInit(plain)
  expect.equal(UIUtil.GetBlindPixelPercent(nil), 0)
  expect.equal(UIUtil.GetBlindPixelPercent(plain), 0)
  expect.errors(
    "BlindPixelInit bad trans",
    "BlindPixelInit bad ChangeTexturePixel",
    "GetBlindPixelPercent bad trans",
    "GetBlindPixelPercent bad ChangeTexturePixel"
  )
end)
