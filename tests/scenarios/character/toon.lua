-- run: --draws --size 240x240

-- The toon shaders of avatars: banded light, an outline, a rim that scripts switch on, and the fade-in.

-- Built outside any test, so that it stays for all of them.
Driver.Build([[{ "children": [
  { "name": "Eye", "position": [-2, 1.6, -3.4], "rotation": [12, 30, 0],
    "components": { "Camera": { "fieldOfView": 40, "clearMode": "Color", "backgroundColor": "#FFFFFF" } } },
  { "name": "Sun", "rotation": [40, 150, 0], "components": { "Light": { "kind": "Directional" } } }
] }]])

local function avatar()
  local go = build({ name = "Hero" }).SceneObject
  local _, model = spy.await(function(id)
    Util.SpawnAvatarCommon(go, "hero", { body = { "body", 0 } }, id, "model", false)
  end)
  wait.frames(2)
  return go, model
end

local function body(model)
  return model.Transform:Find("m/body/Body")
end

--- The colour at a point of the body's box, in its own space.
local function at(model, x, y, z)
  return player.see(Driver.ScreenPoint(body(model), { x = x, y = y, z = z }))
end

test("the body is lit in bands and outlined against the background", function()
  local _, model = avatar()
  local lit = at(model, 0, 0.8, -0.2)
  expect.truthy(lit.r > lit.b, "the body's own colour")

  -- Coming in from the left along the middle row, the first pixel that is not background is the outline's.
  local row = Driver.ScreenPoint(body(model), { x = 0, y = 0.8, z = -0.2 }).y
  local first
  for x = 0, 239 do
    local colour = player.see({ x = x, y = row })
    if colour.r + colour.g + colour.b < 2.9 then
      first = colour
      break
    end
  end
  expect.truthy(first.r + first.g + first.b < 0.8, "a dark outline at the edge")
end)

test("a model fades in through the see-through variant", function()
  local _, model = avatar()
  local solid = at(model, 0, 0.8, -0.2)
  Util.SetAvatarFadeIn(model, 1)
  wait.frames(2)
  local faint = at(model, 0, 0.8, -0.2)
  expect.truthy(faint.r + faint.g + faint.b > 2.7, "at first the background shows through")
  wait.seconds(1.1)
  expect.colour(at(model, 0, 0.8, -0.2), { solid.r, solid.g, solid.b }, 0.02)
  Util.SetAvatarFadeIn(nil, 1)
  expect.errors("SetAvatarFadeIn gameObject is null")
end)
