-- Run by WebScenarioTests, whose server serves a red picture of 3 by 2, a page of text and a picture that claims to be
-- enormous.
local stage = include("_stage.lua")
local root = os.getenv("SERVER")

--- Waits for a warning that holds the text.
local function warned(text)
  wait.till(function()
    for _, line in ipairs(Driver.TakeLog(1)) do
      if line:find(text, 1, true) then
        return true
      end
    end
  end, text)
end

local function widget()
  local it = stage.add({ UITexture = { width = 10, height = 10 } })
  return it, it:GetComponent("UITexture")
end

test("of two web pictures asked for in a row only the second arrives", function()
  local first, shown = widget()
  local second, last = widget()
  UIUtil.SetWebTexture(first, root .. "picture", "", true)
  UIUtil.SetWebTexture(second, root .. "picture", "", true)
  wait.till(function()
    return last.Texture ~= nil
  end, "the second picture")
  wait.frames(10)
  expect.equal({ shown.Texture, UIUtil.GetTextureSize(second).x, UIUtil.GetTextureSize(second).y }, { nil, 3, 2 })
end)

test("what is no picture, or claims an enormous size, leaves the widget as it was", function()
  for _, path in ipairs({ "words", "huge" }) do
    local it, texture = widget()
    UIUtil.SetWebTexture(it, root .. path, "", true)
    warned("was not shown")
    expect.equal({ texture.Texture, UIUtil.GetTextureSize(it).x }, { nil, 10 }, path)

    local name = "facade-test/" .. path .. ".png"
    UIUtil.SetWebTextureCached(it, root .. path, name, true)
    warned("was not kept")
    expect.equal({ texture.Texture, (io.open(Util.DataPath .. name)) }, { nil, nil }, path .. " cached")
    expect.errors(root .. path .. "获取图片")
  end
end)
