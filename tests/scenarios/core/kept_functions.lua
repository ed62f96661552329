-- This file runs again after the restart, which keeps the scene and its widget.

local function kept()
  return World.Find("Kept").Transform
end

if Driver.Starts == 1 then
  Driver.Build([[{
    "name": "UIManager", "layer": "UI", "components": { "UIRoot": { "scaling": "Pixels" } },
    "children": [{ "name": "Camera", "components": {
      "Camera": { "orthographic": true, "orthographicSize": 1, "nearClip": -10, "farClip": 10, "cullingMask": "UI" },
      "UICamera": {}
    }, "children": [{ "name": "Kept", "layer": "UI", "components": { "UIWidget": { "clickable": true } } }] }]
  }]])
  Util.AddClick(World.Find("Kept"), function()
    print("the old scripts hear a click")
  end)
  wait.frames(1)
  Util.LuaReStart(false)
  wait.till(function() end, "the restart")
end

test("a click handler of scripts that are gone does nothing", function()
  local clicks = 0
  Util.AddClick(kept().SceneObject, function()
    clicks = clicks + 1
  end)
  player.tap(kept())
  expect.equal(clicks, 1)
end)
