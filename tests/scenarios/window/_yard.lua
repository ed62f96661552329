-- The scene from files that the window and the headless loop both draw, and how either takes a click and a key.
local yard = {}

function yard.load()
  AppUtil.LoadLevel("yard")
  wait.frames(2)
end

--- Has a click land 100 pixels from the left and 50 from the top, then the key W, and waits for both to arrive.
function yard.clickAndKey(click, key)
  click(100, 50)
  wait.till(Pointer.WentDown, "the click")
  expect.vector(Pointer.Position, { 100, 750 - 50 }, 1)

  key(Key.W)
  wait.till(function()
    return Keyboard.WentDown(Key.W)
  end, "the key")
end

return yard
