-- The loop of _desktop.lua without a window: the same scene goes into the draw list, and input takes the same path.

local yard = include("_yard.lua")
yard.load()

test("the roof is drawn and casts its shadow, and leaves the draw list when hidden", function()
  local calls, triangles = Driver.DrawCalls, Driver.Triangles
  local roof = World.Find("Roof")
  roof:SetActive(false)
  wait.frames(1)
  roof:SetActive(true)
  expect.equal({ calls - Driver.DrawCalls, triangles - Driver.Triangles }, { 2, 2 * 12 }, "a cube in two passes")
end)

test("a click and a key arrive", function()
  yard.clickAndKey(function(x, y)
    Driver.MouseMove(x, 750 - y)
    Driver.MouseButton(0, true)
  end, function(code)
    Driver.Key(code, true)
  end)
  Driver.MouseButton(0, false)
  Driver.Key(Key.W, false)
end)
