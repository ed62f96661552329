local stage = include("_stage.lua")

test("a sprite's settings are reached by their names and numbers", function()
  local sprite = stage.add({ UITexture = { sliceBorder = { 10, 7, 13, 7 } } }):GetComponent("UIBasicSprite")
  sprite.type = UIBasicSprite.Type.Advanced
  sprite.fillAmount = 1.5
  expect.equal({ sprite.type, sprite.fillAmount, sprite.hasBorder, sprite.minWidth }, { 8, 1, true, 24 })
end)

test("the event camera tells what a tap hit", function()
  local plate = stage.add({ UIWidget = { clickable = true } })
  player.tap(plate)
  expect.equal(UICamera.RayHitObject, plate.SceneObject)
  player.tap(stage.beside(plate, 60, 0))
  expect.equal(UICamera.RayHitObject, nil)
end)

test("a side anchor clears the notch that the host reports once the screen changes", function()
  local corner = stage.add({ UIAnchor = { side = "TopRight" } })
  Driver.HostMessage("GetNotchSize$a#90#2400#1080")
  wait.frames(2)
  expect.logged("info", "screen info, width-2400, notch-90")
  expect.vector(corner.LocalPosition, { 667, 375 })

  Driver.Resize(1600, 800)
  wait.frames(2)
  expect.vector(corner.LocalPosition, { 740, 400 })
end)
