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

test("each toon setter changes what the body shows", function()
  local green = { r = 0, g = 1, b = 0, a = 1 }
  for _, case in ipairs({
    { "colour", ObjectUtil.SetAvatarColor, 0, 0, 1 },
    { "shadow", ObjectUtil.SetAvatarShadow, 1, 0, 0, 0 },
    { "light", ObjectUtil.SetAvatarLight, -0.2, 0.01 },
    { "rim", ObjectUtil.SetAvatarRim, 0, 1, 0, 1.5, 1, 0.1 },
    { "specular", ObjectUtil.SetAvatarSpecular, 1, 1, 1, 0.01, 4 },
    { "tree colour", Util.SetShaderColor, 0, 0, 1, 1 },
    {
      "local rim",
      function(model, ...)
        Util.SetLocalPlayerRimShader(model.Transform, ...)
      end,
      1,
      green,
      0.01,
    },
  }) do
    local go, model = avatar()
    local before = at(model, 0, 0.8, -0.2)
    case[2](model, select(3, unpack(case)))
    wait.frames(2)
    local after = at(model, 0, 0.8, -0.2)
    local change = math.abs(after.r - before.r) + math.abs(after.g - before.g) + math.abs(after.b - before.b)
    expect.truthy(change > 0.1, case[1] .. " changed by " .. change)
    go:DestroyNow()
  end
  ObjectUtil.SetAvatarColor(nil, 1, 1, 1)
  Util.SetLocalPlayerRimShader(nil, 1, green, 1)
  Util.SetShaderColor(nil, true, 0, 1, 0, 1)
end)

test("an avatar for the interface takes the interface material, keeping its texture and colour", function()
  local go, model = avatar()
  local renderer = body(model).SceneObject:GetComponent("SkinnedMeshRenderer")
  local old = Driver.Inspect(renderer, "SharedMaterial")
  ObjectUtil.SetAvatarUIShader(model)
  local new = Driver.Inspect(renderer, "SharedMaterial")
  expect.truthy(new ~= old, "a new material")
  expect.equal(Driver.Inspect(new, "MainTexture"), Driver.Inspect(old, "MainTexture"))
  expect.colour(Driver.Inspect(new, "Color"), { Driver.Inspect(old, "Color").r, Driver.Inspect(old, "Color").g,
    Driver.Inspect(old, "Color").b })
  expect.equal(Driver.Inspect(new, "Name"):match("free%-mobile%-ui") ~= nil, true)
  go:DestroyNow()
end)
