--- A baked floor of 20 by 20 on the ground layer, with its top at height 0.
local function floor()
  local ground = build {
    name = "Floor",
    layer = "Ground",
    components = { BoxCollider = { size = { 20, 0, 20 } }, NavigationSurface = {} },
  }
  ground:GetComponent("NavigationSurface"):Bake()
  return ground
end

local function walker(x, z)
  local character = build {
    name = "Walker",
    position = { x or 0, 0, z or 0 },
    components = { NavigationAgent = {}, TarvekNaviAI = {} },
  }
  return character:GetComponent("TarvekNaviAI"), character
end

local function walk(navi, target, speed)
  local id, calls = spy.callback()
  navi:SearchPath(target, false, 42, id, 0, 0, speed or 4, 0, false)
  return calls
end

test("a walk reports its position each frame and its arrival, and leaves the agent off", function()
  floor()
  local navi, character = walker()
  local positions = spy.on("AvatarBase.SynPos")
  local ended = walk(navi, { x = 4, y = 0, z = 0 })
  local agent = character:GetComponent("NavigationAgent")
  expect.equal(agent.Enabled, true)
  wait.till(function()
    return #ended > 0
  end)

  expect.equal(ended, { { true } })
  expect.truthy(#positions > 10, "a report in each frame of the walk")
  expect.equal(positions[1][1], 42)
  expect.near(character.Position.x, 4, 0.2)
  expect.equal({ agent.Enabled, agent.AgentType, navi:HasPath() }, { false, 0, false })
end)

test("no walk starts to a target that is too near, off the mesh or while disabled", function()
  floor()
  local navi = walker()
  expect.equal(walk(navi, { x = 0.3, y = 0, z = 0 }), { { false } })

  local stranded = walker(40, 40)
  expect.equal(walk(stranded, { x = 0, y = 0, z = 0 }), { { false } })

  navi:EnableBehaviour(false)
  expect.equal(walk(navi, { x = 4, y = 0, z = 0 }), {})
end)

test("a stop snaps a target far off the ground, and a walk past its end time is put there", function()
  floor()
  local navi, character = walker()
  local ended = walk(navi, { x = 6, y = 3, z = 0 }, 0.5)
  navi:SetMovePathTime(Time.Real)
  wait.frames(2)
  expect.errors("大佬，寻路目标点相对地面过高，最好贴合地面")
  expect.equal(ended, { { true } })
  expect.vector(character.Position, { 0, 0, 0 }, 0.01, "the snapped target is level with the character")

  local ledge = { BoxCollider = { size = { 1, 0, 1 } } }
  build { name = "Ledge", layer = "Ground", position = { 6, 1.5, 0 }, components = ledge }
  ended = walk(navi, { x = 6, y = 1.5, z = 0 }, 0.5)
  navi:SetMovePathTime(Time.Real)
  wait.frames(2)
  expect.equal(ended, { { true } })
  expect.vector(character.Position, { 6, 1.5, 0 }, 0.01, "put on the ledge, 1.5 above it")
end)

test("stopping ends a walk without a call back and keeps nothing running", function()
  floor()
  local navi, character = walker()
  local ended = walk(navi, { x = 5, y = 0, z = 5 })
  navi:StopPathFinding()
  wait.frames(3)
  expect.equal({ ended, character:GetComponent("NavigationAgent").Enabled }, { {}, false })
  navi:StopPathFinding()
end)

test("path queries answer the corners, their length, or their failure values", function()
  floor()
  local navi = walker()
  expect.equal(navi:GetPathLua({ x = 5, y = 0, z = 0 }, false), "0,0,0_5,0,0")
  expect.near(navi:GetPathDistance({ x = 5, y = 0, z = 0 }, false), 5)
  expect.equal(navi:GetPathLua({ x = 10.2, y = 0, z = 0 }, false), "", "the path ends short of the target")
  expect.truthy(navi:GetPathDistance({ x = 10.2, y = 0, z = 0 }, false) < 10)
  expect.equal(navi:HasPathTo(3, 0, 3), true)

  local stranded = walker(40, 40)
  local target = { x = 1, y = 0, z = 1 }
  expect.equal({ stranded:GetPathLua(target, false), stranded:GetPathDistance(target, false) }, { "", 999 })
end)

test("area masks wrap their bit and meet the scene's mask", function()
  floor()
  local navi, character = walker()
  local agent = character:GetComponent("NavigationAgent")
  navi:SetAreaMask(0)
  navi:AddAreaMask(33)
  expect.equal(agent.AreaMask, 0, "the scene opens area 0 only")
  navi:AddAreaMask(0)
  expect.equal(agent.AreaMask, 1)
  navi:RemoveAreaMask(32)
  expect.equal(agent.AreaMask, 0)
end)

test("each link crossed calls back its entry and its exit, one pair a link", function()
  for _, z in ipairs { 0, 10, 20 } do
    local slab = { BoxCollider = { size = { 20, 0, 6 } } }
    build { name = "Floor" .. z, layer = "Ground", position = { 0, 0, z }, components = slab }
  end
  build({ name = "Surface", components = { NavigationSurface = {} } }):GetComponent("NavigationSurface"):Bake()
  for _, z in ipairs { 5, 15 } do
    local link = { NavigationLink = { start = { 0, 0, -3 }, ["end"] = { 0, 0, 3 } } }
    build { name = "Link" .. z, position = { 0, 0, z }, components = link }
  end
  local navi = walker()
  local journal = {}
  local function note(what)
    return GlobalCallback.Add(function(...)
      table.insert(journal, what .. (select("#", ...) > 0 and tostring((...)) or ""))
    end)
  end
  navi:SearchPath({ x = 0, y = 0, z = 20 }, false, 1, note("end "), note("in"), note("out"), 6, 0, false)
  wait.till(function()
    return journal[#journal] == "end true"
  end)
  expect.equal(journal, { "in", "out", "in", "out", "end true" })
end)

test("a walker with its trigger capsule stops at an air wall, steps back and reports it", function()
  floor()
  local wall = { BoxCollider = { size = { 0.5, 3, 6 }, isTrigger = true } }
  build { name = "AirWall", layer = "Wall", tag = "AirWall", position = { 3, 1, 0 }, components = wall }
  local navi, character = walker()
  navi:SetClientCapsuleCollider(true, 0, 0.5, 0, 0.3, 1)
  local walls = spy.on("AvatarBase.TriggerWall")
  local ended = walk(navi, { x = 6, y = 0, z = 0 }, 3)
  wait.till(function()
    return #ended > 0
  end)

  expect.equal({ ended, walls }, { { { true } }, { { 42 } } })
  expect.truthy(character.Position.x < 3, "stopped before the wall at " .. character.Position.x)
  expect.equal(character:GetComponent("RigidBody").UsesGravity, false)
  navi:SetClientCapsuleCollider(false, 0, 0, 0, 0, 0)
  expect.equal(character:GetComponent("CapsuleCollider").Enabled, false)
end)

test("a walker without the trigger capsule walks through an air wall", function()
  floor()
  local wall = { BoxCollider = { size = { 0.5, 3, 6 }, isTrigger = true } }
  build { name = "AirWall", layer = "Wall", tag = "AirWall", position = { 3, 1, 0 }, components = wall }
  local character = build {
    name = "Walker",
    components = {
      NavigationAgent = {},
      TarvekNaviAI = {},
      CapsuleCollider = { radius = 0.3, height = 1, center = { 0, 0.5, 0 } },
      RigidBody = { usesGravity = false, isKinematic = true },
    },
  }
  local navi = character:GetComponent("TarvekNaviAI")
  local walls = spy.on("AvatarBase.TriggerWall")
  local ended = walk(navi, { x = 5, y = 0, z = 0 }, 4)
  wait.till(function()
    return #ended > 0
  end)
  expect.equal(walls, {})
  expect.near(character.Position.x, 5, 0.2)
end)
