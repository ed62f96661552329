--- A character whose animation knows "swing", a clip of one second, and the owner that its actions are handed.
local function fighter()
  local body = build {
    name = "Fighter",
    components = { ClipPlayer = { clips = { "swing.clip.json" } }, AvatarSkillEmitter = {} },
  }
  local emitter = body:GetComponent("AvatarSkillEmitter")
  local owner = { name = "owner" }
  emitter:SetOwner(owner)
  return emitter, owner
end

--- The actions fired, as the skill's name and the action's number, and whether the owner came with each.
local function actions(owner)
  local fired = {}
  spy.on("TypeClass.OnAction", function(by, skill, index)
    table.insert(fired, { skill.name, index, by == owner })
  end)
  return fired
end

local function skill(name, times, anim)
  local list = {}
  for i, time in pairs(times) do
    list[i] = { normalizedTime = time }
  end
  return { name = name, anim = anim or "swing", actions = list }
end

local ONCE, LOOP, NOW, AFTER = 1, 2, 2, 0

test("actions fire in order at their times, the one at the very end included, and then the skill is gone", function()
  local emitter, owner = fighter()
  local fired = actions(owner)
  emitter:PlayAni(skill("cut", { 0.2, 0.5, 1 }), NOW, ONCE, 0, 1, false)
  wait.seconds(0.35)
  expect.equal(fired, { { "cut", 1, true } })
  wait.seconds(0.8)
  expect.equal(fired, { { "cut", 1, true }, { "cut", 2, true }, { "cut", 3, true } })
  expect.equal(emitter:GetCurPlayAni(), nil)
end)

test("one long frame fires every action it passes, and a start part-way fires those before it", function()
  local emitter, owner = fighter()
  local fired = actions(owner)
  -- Twenty times as fast: a frame of 1/60 s covers a third of the clip.
  emitter:PlayAni(skill("flurry", { 0.1, 0.15, 0.3, 0.95 }), NOW, ONCE, 0, 20, false)
  wait.frames(2)
  expect.equal(fired, { { "flurry", 1, true }, { "flurry", 2, true }, { "flurry", 3, true } })
  wait.frames(3)
  expect.equal(#fired, 4)

  fired = actions(owner)
  emitter:PlayAni(skill("late", { 0.1, 0.4, 0.9 }), NOW, ONCE, 0.5, 1, false)
  wait.frames(2)
  expect.equal(fired, { { "late", 1, true }, { "late", 2, true } })
end)

test("a looping clip fires across its wrap, and two wraps in one frame fire one lap", function()
  local emitter, owner = fighter()
  local fired = actions(owner)
  emitter:PlayAni(skill("spin", { 0.1, 0.995 }), NOW, LOOP, 0, 1, false)
  wait.seconds(1.25)
  expect.equal(fired, { { "spin", 1, true }, { "spin", 2, true }, { "spin", 1, true } })

  fired = actions(owner)
  emitter:SetAnimationSpeed("anything", 150)
  wait.frames(1)
  expect.truthy(#fired <= 2, "at most one lap in a frame of two and a half laps, got " .. #fired)
end)

test("a waiting skill starts when the playing one ends; one to play now replaces it on the next frame", function()
  local emitter, owner = fighter()
  local fired = actions(owner)
  emitter:PlayAni(skill("first", { 0.5 }), NOW, ONCE, 0, 1, false)
  emitter:PlayAni(skill("second", { 0.1 }), AFTER, ONCE, 0, 1, false)
  wait.seconds(0.7)
  expect.equal(emitter:GetCurPlayAni().name, "first")
  wait.seconds(0.6)
  expect.equal(emitter:GetCurPlayAni().name, "second")

  emitter:PlayAni(skill("third", { 0.05 }), NOW, ONCE, 0, 1, false)
  wait.frames(1)
  expect.equal(emitter:GetCurPlayAni().name, "third")
  wait.seconds(0.2)
  expect.equal(fired, { { "first", 1, true }, { "second", 1, true }, { "third", 1, true } })
end)

test("the editor's play drops every waiting skill and starts at once", function()
  local emitter, owner = fighter()
  local fired = actions(owner)
  emitter:PlayAni(skill("waiting", { 0.1 }), AFTER, ONCE, 0, 1, false)
  local state = emitter:PlaySkillQueuedEditor(skill("now", { 0.1 }), ONCE, 0)
  expect.equal({ state:IsAlive(), emitter:GetNextPlayAni() }, { true, nil })
  expect.equal(emitter:GetCurPlayAni().name, "now")
  wait.seconds(1.2)
  expect.equal(fired, { { "now", 1, true } })
end)

test("a clip the animation does not know counts as finished and the queue goes on", function()
  local emitter, owner = fighter()
  local fired = actions(owner)
  emitter:PlayAni(skill("ghost", { 0.5 }, "nowhere"), NOW, ONCE, 0, 1, false)
  emitter:PlayAni(skill("real", { 0.1 }), AFTER, ONCE, 0, 1, false)
  emitter:PlayAni(skill("unnamed", {}, 7), AFTER, ONCE, 0, 1, false)
  wait.seconds(1.5)
  expect.equal(fired, { { "ghost", 1, true }, { "real", 1, true } })
  expect.logged("warning", "nowhere")
end)

test("a skill without actions plays its clip and calls nothing", function()
  local emitter, owner = fighter()
  local fired = actions(owner)
  emitter:PlayAni({ name = "plain", anim = "swing" }, NOW, ONCE, 0, 1, false)
  wait.frames(2)
  expect.truthy(emitter:GetAnimState():IsAlive())
  wait.seconds(1.2)
  expect.equal(fired, {})
end)

test("destroying the emitter lets go of the playing and the waiting skill tables", function()
  local emitter = fighter()
  local held = setmetatable({}, { __mode = "k" })
  for _, entry in ipairs { { "playing", NOW }, { "waiting", AFTER } } do
    local table = skill(entry[1], { 0.9 })
    held[table] = true
    emitter:PlayAni(table, entry[2], ONCE, 0, 1, false)
  end
  wait.frames(2)
  emitter.SceneObject:DestroyNow()
  collectgarbage()
  collectgarbage()
  expect.equal(next(held), nil)
end)
