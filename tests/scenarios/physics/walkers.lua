local function build_ground()
  return build {
    name = "Ground",
    components = { BoxCollider = { size = { 20, 0, 20 } }, NavigationSurface = {} },
  }
end

test("a script lands a controller and lets a body fall", function()
  build_ground()
  local hero = build { position = { 0, 3, 0 }, components = { CharacterController = { center = { 0, 1, 0 } } } }
  local controller = hero:GetComponent("CharacterController")
  controller.Radius = 0.25
  controller:Move { x = 0, y = -10, z = 0 }
  expect.equal(controller.IsGrounded, true)
  expect.near(controller.Bounds.Size.x, 0.5)

  local ball = build { position = { 5, 3, 0 }, components = { SphereCollider = {}, RigidBody = {} } }
  ball:GetComponent("Collider").Body.FrozenAxes = Axes.X
  wait.till(function()
    return ball.Position.y < 0.52
  end)
end)

test("a script sends an agent and reads its corners in the same frame", function()
  build_ground():GetComponent("NavigationSurface"):Bake()
  local agent = build({ components = { NavigationAgent = {} } }):GetComponent("NavigationAgent")
  expect.equal(agent:SetDestination { x = 3, y = 0, z = 4 }, true)
  expect.equal(agent.PathStatus, PathStatus.Complete)
  expect.equal(#agent.Corners, 2)
  wait.till(function()
    return agent.RemainingDistance <= agent.StoppingDistance
  end)
  expect.near(agent.Transform.Position.z, 4, 0.1)
end)
