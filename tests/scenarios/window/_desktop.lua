-- run: --draws
-- WindowTests runs this in a real window, and clicks and types through the X server when told to.

local yard = include("_yard.lua")
yard.load()

local function colourAt(x, y, z)
  return player.see(Driver.ScreenPoint(World.Find("Ground").Transform, Vector3.New(x, y, z)))
end

test("a scene from files is textured, lit, shadowed and skinned", function()
  local left, right, shade = colourAt(-3, 0, 2), colourAt(3, 0, 2), colourAt(3, 0, -2)
  expect.near(math.abs(left.r - right.r), 1, 0.1, "the texture's halves")
  expect.near(shade.r + shade.g, 0.25, 0.1, "the roof's shadow")
  expect.truthy(colourAt(0, 2.5, -2).b > 0.1 and colourAt(0, 0.5, -2).b < 0.05, "the flag follows its bone")
end)

test("a real click and key arrive", function()
  yard.clickAndKey(function()
    print("click now")
  end, function()
    print("type now")
  end)
end)

test("the window takes another size and draws at it", function()
  print("resize now")
  wait.till(function()
    return Screen.Width == 667 and Screen.Height == 375
  end, "the new size")
  wait.frames(2)
  local left, right = colourAt(-3, 0, 2), colourAt(3, 0, 2)
  expect.near(math.abs(left.r - right.r), 1, 0.1, "the texture's halves")
end)
