--- A trigger at the origin whose mover walks to (0, 0, 4) and (0, 0, 8), lets the character down at the end and plays
--- two clips there, as a scene binds it.
local function way()
  local atEnd = { { method = "PlayAnimation", argument = "A|1&B|0&C" }, { method = "MoveEnd" } }
  return build {
    name = "Way",
    children = {
      {
        name = "Trigger",
        components = { BoxCollider = { size = { 2, 2, 2 }, isTrigger = true }, SimpleWayTrigger = {} },
        children = {
          {
            name = "Mover",
            components = {
              SimpleWayMover = {},
              SplineMover = {
                path = "../../Path",
                speed = 20,
                movesToStart = true,
                events = { { waypoint = 1, calls = atEnd } },
              },
            },
          },
        },
      },
      {
        name = "Path",
        components = { SplinePath = { isCurved = false } },
        children = { { name = "W0", position = { 0, 0, 4 } }, { name = "W1", position = { 0, 0, 8 } } },
      },
    },
  }
end

local function character(layer)
  return build {
    name = "Hero",
    layer = layer,
    position = { 0.5, 0, 0 },
    components = { CharacterController = {} },
  }
end

local function played(calls, hero)
  local clips = {}
  for _, call in ipairs(calls) do
    if call[1] == hero.SceneObject and call[2] ~= "normal_run" or #clips == 0 then
      table.insert(clips, { call[2], call[3], call[4], call[5] })
    end
  end
  return clips
end

test("the player's character rides the way from the trigger to its end, running, and is set down idle", function()
  way()
  local hero = character("LocalPlayer")
  local calls = spy.on("Battle.GameObjectPlayAnimation")
  wait.till(function()
    return hero.Parent == nil and #calls > 1
  end)

  expect.equal(played(calls, hero), {
    { "normal_run", true, 2, true },
    { "A", true, 1, true },
    { "B", false, 0, false },
    { "normal_breath", true, 2, true },
  })
  expect.vector(hero.Position, { 0, 0, 8 }, 0.01)
  expect.equal(hero.SceneObject:GetComponent("CharacterController").Enabled, true)
  local count = #calls
  wait.frames(3)
  expect.equal(#calls, count, "no more running once the walk has ended")
end)

test("a character on another layer is not carried", function()
  way()
  local other = character("Default")
  local calls = spy.on("Battle.GameObjectPlayAnimation")
  wait.frames(10)
  expect.equal(calls, {})
  expect.vector(other.Position, { 0.5, 0, 0 })
end)

test("the path-facing component turns its object along a path every tenth frame and logs a missing one", function()
  local ground = build {
    name = "Floor",
    layer = "Ground",
    components = { BoxCollider = { size = { 20, 0, 20 } }, NavigationSurface = {} },
  }
  ground:GetComponent("NavigationSurface"):Bake()
  local watcher = build {
    name = "Watcher",
    components = { NavigationAgent = {}, FindPathNaviAI = {} },
  }
  Util.GetMovePath(watcher, { x = 5, y = 0, z = 0 }, 0, 120)
  local turns = 0
  local yaw = watcher.EulerAngles.y
  for _ = 1, 30 do
    wait.frames(1)
    if math.abs(watcher.EulerAngles.y - yaw) > 1 then
      turns, yaw = turns + 1, watcher.EulerAngles.y
    end
  end
  expect.equal(turns, 1, "it turns once towards the target, at a tenth frame")
  expect.near(yaw, 90, 1)
  expect.vector(watcher.Position, { 0, 0, 0 }, 1e-4, "and never moves")

  -- The shortest path there is, to where it stands, has nowhere to turn to.
  Util.GetMovePath(watcher, watcher.Position, 0, 120)
  wait.frames(20)
  expect.near(watcher.EulerAngles.y, yaw, 1e-3)

  Util.GetMovePath(nil, { x = 0, y = 0, z = 0 }, 0, 0)
  Util.GetMovePath(ground, { x = 0, y = 0, z = 0 }, 0, 0)
  expect.errors("GetMovePath trans is null", "GetMovePath trans has no FindPathNaviAI")
end)
