local function target(name, x, id)
  local body = build {
    name = name,
    position = { x, 0, 0 },
    components = { BoxCollider = { size = { 1, 2, 1 } }, TarvekNaviAI = {} },
  }
  body:GetComponent("TarvekNaviAI"):SetAvatarId(id)
  return body
end

test("a projectile reports every character it passes through, and flies on", function()
  target("Near", 3, 11)
  target("Far", 6, 12)
  build { name = "Post", position = { 4.5, 0, 0 }, components = { BoxCollider = { size = { 0.5, 2, 0.5 } } } }
  local shot = build {
    name = "Shot",
    components = {
      SphereCollider = { radius = 0.2, isTrigger = true },
      RigidBody = { usesGravity = false },
      Bullet = {},
    },
  }
  shot:GetComponent("RigidBody").Velocity = { x = 20, y = 0, z = 0 }
  local bullet = shot:GetComponent("Bullet")
  local id, hits = spy.callback()
  UIUtil.SetBulletHitCallback(shot, id)
  wait.till(function()
    return shot.Position.x > 8
  end)

  expect.equal(#hits, 2, "the post has no navigation component")
  expect.vector(hits[1][1], { 3, 0, 0 })
  expect.equal({ hits[1][2], hits[2][2] }, { 11, 12 })

  bullet.hitCallback = 0
  shot.Position = { x = 0, y = 0, z = 0 }
  wait.till(function()
    return shot.Position.x > 8
  end)
  expect.equal(#hits, 2, "no callback, no report")
end)

test("a character's attack colliders report what they touch to its callbacks until it is destroyed", function()
  local hero = build {
    name = "Hero",
    components = { TarvekNaviAI = {} },
    children = {
      {
        name = "Blade",
        position = { 1, 0, 0 },
        components = {
          BoxCollider = { size = { 1, 1, 1 }, isTrigger = true },
          RigidBody = { usesGravity = false, isKinematic = true },
          AttackTestHit = {},
        },
      },
    },
  }
  local navi = hero:GetComponent("TarvekNaviAI")
  local id, hits = spy.callback()
  navi:OnInitAttackHit(id, 0, 5)
  local victim = target("Victim", 1.2, 6)
  wait.frames(3)
  expect.equal(#hits, 1)
  expect.vector(hits[1][1], { 1.2, 0, 0 })

  navi:Destroy()
  victim.Position = { x = 10, y = 0, z = 0 }
  wait.frames(3)
  victim.Position = { x = 1.2, y = 0, z = 0 }
  wait.frames(3)
  expect.equal(#hits, 1, "silenced")
end)

test("the facade sets a projectile's callback, and logs only a missing target", function()
  local shot = build { name = "Shot", components = { Bullet = {} } }
  UIUtil.SetBulletHitCallback(shot, 42)
  expect.equal(shot:GetComponent("Bullet").hitCallback, 42)
  UIUtil.SetBulletHitCallback(build { name = "Plain" }, 7)
  UIUtil.SetBulletHitCallback(nil, 7)
  expect.errors("SetBulletHitCallback - bad trans")
end)
