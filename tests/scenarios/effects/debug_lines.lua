-- run: --draws --size 160x120
local stage = include("_stage.lua")

test("a debug line shows red across the world for three seconds", function()
  stage.rig()
  local function redAcross()
    for y = 55, 65 do
      local pixel = Driver.Pixel(80, y)
      if pixel.r > 0.8 and pixel.g < 0.2 and pixel.b < 0.2 then
        return true
      end
    end
    return false
  end
  UIUtil.DebugDrawLine({ x = -3, y = 0, z = 0 }, { x = 3, y = 0, z = 0 })
  wait.frames(2)
  expect.truthy(redAcross(), "the line through the middle")
  wait.seconds(3.1)
  expect.truthy(not redAcross(), "gone after three seconds")
end)
