-- Components whose behaviour the scripts supply: life-cycle functions and trigger reports.

test("a script behaviour calls the functions set for each moment of its life", function()
  local heard = {}
  local function note(moment)
    return function(...)
      table.insert(heard, { moment, ... })
    end
  end
  local object = build({ name = "Lamp", active = false }).SceneObject
  local behaviour = object:AddComponent("LuaBehaviour")
  behaviour.luaObject = { kind = "lamp" }
  for _, moment in ipairs({ "luaAwake", "luaStart", "luaOnEnable", "luaOnDisable", "luaOnDestroy" }) do
    behaviour[moment] = note(moment)
  end

  object:SetActive(true)
  expect.equal(heard, { { "luaAwake", object }, { "luaOnEnable" } }, "created on activation, not yet started")
  wait.frames(1)
  object:SetActive(false)
  object:DestroyNow()
  expect.equal(heard, {
    { "luaAwake", object },
    { "luaOnEnable" },
    { "luaStart" },
    { "luaOnDisable" },
    { "luaOnDestroy" },
  })
end)

test("a behaviour added to an active object has passed its creation, and functions may be left unset", function()
  local object = build({ name = "Post" }).SceneObject
  local behaviour = object:AddComponent("LuaBehaviour")
  local awake = 0
  behaviour.luaAwake = function()
    awake = awake + 1
  end
  local kept = { 1 }
  behaviour.luaObject = kept
  expect.equal(behaviour.luaObject, kept)
  wait.frames(1)
  object:SetActive(false)
  object:SetActive(true)
  expect.equal(awake, 0)
end)

local function walker(layer)
  return build {
    name = "Walker",
    layer = layer,
    position = { -3, 0, 0 },
    components = { SphereCollider = { radius = 0.3 }, RigidBody = { usesGravity = false, isKinematic = true } },
  }
end

local function gate()
  return build({ name = "Gate", components = { BoxCollider = { size = { 1, 2, 1 }, isTrigger = true } } }).SceneObject
end

local function walkThrough(body)
  for x = -3, 3, 0.5 do
    body.Position = { x = x, y = 0, z = 0 }
    wait.frames(2)
  end
end

test("a trigger listener reports entries and exits on the layers of its filter", function()
  for _, case in ipairs {
    { layer = 31, filter = -2147483648, heard = 2 },
    { layer = 0, filter = 1, heard = 2 },
    { layer = 0, filter = 2, heard = 0 },
  } do
    local enter, entries = spy.callback()
    local leave, exits = spy.callback()
    local listener = LuaBehaviorListener.GetEnter(gate(), enter)
    LuaBehaviorListener.GetLeave(listener.SceneObject, leave)
    listener.filter = case.filter
    walkThrough(walker(case.layer))
    expect.equal(#entries + #exits, case.heard, "layer " .. case.layer)
    if case.heard > 0 then
      expect.equal({ entries[1], exits[1] }, { {}, {} }, "no arguments")
    end
  end
end)

test("a trigger listener releases the ids it replaces and, when destroyed, both of its own", function()
  local object = gate()
  local released = spy.releases()
  local listener = LuaBehaviorListener.GetEnter(object, 7)
  expect.equal(LuaBehaviorListener.GetEnter(object, 7), listener)
  expect.equal(released, {})
  LuaBehaviorListener.GetEnter(object, 8)
  expect.equal({ released, listener.onEnter, listener.onLeave }, { { 7 }, 8, 0 })
  object:DestroyNow()
  expect.equal(released, { 7, 8, 0 })
  expect.equal(LuaBehaviorListener.GetLeave(nil, 3), nil)
end)
