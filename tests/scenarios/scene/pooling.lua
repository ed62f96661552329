-- Pooled spawning by name, timed despawns and the effect despawners.

local function spawnEffect(url, group)
  local instance = spy.await(function(id)
    Util.SpawnEffectTransform(url, id, false, group or 0)
  end)
  return instance
end

local function poolOf(name, url)
  return Util.GetPoolTemplate(name, url).Parent.SceneObject:GetComponent("Pool")
end

local function isOut(instance)
  return poolOf("Effect", "spark"):IsSpawned(instance)
end

test("an effect loads on first use, plays, and goes back when its systems end", function()
  local spark = spawnEffect("spark")
  expect.equal({ spark.Name, spark.SceneObject.ActiveSelf, AssetUtil.GetRes("spark") }, { "spark(Clone)", true, nil })
  expect.truthy(spark:Find("Burst"):GetComponent("ParticleSystem").IsPlaying, "the child system of a hidden first copy")

  wait.seconds(2.4)
  expect.truthy(isOut(spark))
  wait.seconds(0.2)
  expect.equal({ isOut(spark), spark.SceneObject.ActiveSelf }, { false, false })
  expect.equal(spawnEffect("spark"), spark, "the instance is reused")
  Util.DespawnEffectTransform(spark)
end)

test("a plain spawn without a callback id spawns nothing, but its first use makes the template", function()
  Util.SpawnTransfrom("Props", "board", 0, false)
  wait.till(function()
    return Util.GetPoolTemplate("Props", "board")
  end, "the template")
  local pool = poolOf("Props", "board")
  expect.equal({ pool.Group.ChildCount, Util.GetPoolTemplate("Props", "board").SceneObject.ActiveSelf }, { 1, false })

  local board = spy.await(function(id)
    Util.SpawnTransfrom("Props", "board", id, false)
  end)
  expect.truthy(board.SceneObject.ActiveSelf)
  wait.seconds(1.1)
  expect.equal(pool:IsSpawned(board), false, "its auto despawner sends it back")
end)

test("the later of two timed despawns wins, and a despawned effect ignores its old timer", function()
  local spark = spawnEffect("spark")
  Util.DespawnEffectTransform(spark)
  local again = spawnEffect("spark")
  expect.equal(again, spark)
  wait.seconds(1.5)
  ObjectUtil.AddObjDespawn(again, 0.1)
  wait.seconds(0.2)
  expect.truthy(isOut(again), "a second request is ignored until the next reset")

  Util.DespawnEffectTransform(again)
  Util.SpawnEffectTransform("spark", 0, true, 0)
  expect.truthy(isOut(spark), "a self-managed spawn schedules nothing")
  wait.seconds(3)
  expect.truthy(isOut(spark), "the previous user's timer was dropped when it went back")
  Util.DespawnEffectTransform(spark)
  expect.equal(isOut(spark), false, "a self-managed instance can still be sent back")
end)

test("an effect sent back by hand and spawned again goes when its new time is up", function()
  local spark = spawnEffect("spark")
  wait.seconds(1)
  Util.DespawnEffectTransform(spark)
  expect.equal(spawnEffect("spark"), spark)
  wait.seconds(2)
  expect.truthy(isOut(spark), "the first spawn's time has passed")
  wait.seconds(0.6)
  expect.equal(isOut(spark), false)
end)

test("a looping effect stays until it is sent back", function()
  local glow = spawnEffect("glow")
  wait.seconds(3)
  expect.truthy(glow.SceneObject.ActiveSelf)
  Util.SetParticlePlayTime(glow, 0.5)
  wait.seconds(0.6)
  expect.equal(glow.SceneObject.ActiveSelf, false)

  glow = spawnEffect("glow")
  Util.SetParticlePlayBackSpeed(glow, 2)
  expect.equal(glow:GetComponent("ParticleSystem").PlaybackSpeed, 2)
  Util.DespawnParticleImmediately(glow.SceneObject)
  expect.equal(glow.SceneObject.ActiveSelf, false)
end)

test("a placed effect follows its parent, and one whose parent went goes straight back", function()
  local parent = build({ name = "Anchor", position = { 10, 0, 0 } })
  local placed = spy.await(function(id)
    Util.SpawnEffectTransformEx("spark", id, parent, 1, 2, 3, 0, 90, 0, 2, 0)
  end)
  expect.equal({ placed.Parent, placed.SceneObject.ActiveSelf }, { parent, true })
  expect.vector(placed.Position, { 1, 2, 3 })
  expect.vector(placed.LocalScale, { 2, 2, 2 })
  Util.DespawnEffectTransform(placed)

  local gone = build({ name = "Gone" })
  local id, calls = spy.callback()
  Util.SpawnEffectTransformEx("flare", id, gone, 0, 0, 0, 0, 0, 0, 1, 5)
  gone.SceneObject:DestroyNow()
  wait.till(function()
    return calls[1]
  end)
  local instance = calls[1][1]
  expect.equal({ instance.SceneObject.ActiveSelf, poolOf("Effect", "flare"):IsSpawned(instance) }, { false, false })
  wait.seconds(1.5)
  expect.equal(instance.SceneObject.ActiveSelf, false, "it was not restarted inside its pool")
end)

test("a missing asset gives a placeholder and a flag", function()
  for _, spawn in ipairs({
    function(id)
      Util.SpawnTransfrom("Props", "nothing", id, false)
    end,
    function(id)
      Util.SpawnEffectTransformEx("nothing", id, nil, 0, 0, 0, 0, 0, 0, 1, 0)
    end,
  }) do
    local placeholder, missing = spy.await(spawn)
    expect.equal({ placeholder.Name, missing }, { "dumy", true })
    expect.errors("Not exit bundle - nothing")
    expect.logged("warning", "Spawn, resource no found: url=nothing")
    placeholder.SceneObject:DestroyNow()
  end
end)

test("groups despawn together until the effect pool is cleared", function()
  local a, b = spawnEffect("glow", 7), spawnEffect("glow", 7)
  local other = spawnEffect("glow", 8)
  Util.DespawnByGroup(7)
  local shown = { a.SceneObject.ActiveSelf, b.SceneObject.ActiveSelf, other.SceneObject.ActiveSelf }
  expect.equal(shown, { false, false, true })

  local spark = spawnEffect("spark", 8)
  Util.DespawnAllByIgnore("Effect", "spark|bolt")
  expect.equal({ other.SceneObject.ActiveSelf, isOut(spark) }, { false, true })
  Util.DestroyAllByIgnore("Effect", "")
  expect.equal({ spark:IsAlive(), Util.GetPoolTemplate("Effect", "glow") }, { false, nil })
end)

test("an object that was never pooled is destroyed when it is despawned", function()
  local stray = build({ name = "Stray" })
  Util.DespawnEffectTransform(stray)
  wait.frames()
  expect.equal(stray:IsAlive(), false)
end)

test("a pool made from a loaded asset keeps its instances under a hidden group", function()
  spy.await(function(id)
    AssetUtil.LoadAssetBundle("board", id, 0)
  end)
  local pool = Util.CreatePool("damage", "board", 2, true, 4, "pool", 3, false)
  expect.equal({ pool.sgroup, pool.Group.SceneObject.ActiveSelf, #pool.Group.Children }, { "pool", false, 3 })
  expect.equal(Util.CreatePool("damage", "board", 2, true, 4, "pool", 3, false), pool)
  expect.equal(AssetUtil.GetRes("board"), nil, "the reference of the script's load was released")

  local number = Util.SpawnDirect("damage", "board")
  expect.equal(number.Parent, pool.Group)
  Util.DespawnTransform("damage", number)
  expect.equal(pool:IsSpawned(number), false)
  expect.equal(Util.CreatePool("damage", "missing", 1, true, 4, "", 3, false), nil)
  expect.logged("warning", "Spawn, resource no found: url=missing")
end)

test("a projectile flies to its target for at least a tenth of a second", function()
  local target = build({ name = "Target", position = { 0, 0, 10 } })
  local bolt = spy.await(function(id)
    Util.SpawnBulletTransform("bolt", id, false)
  end)
  Util.SetParticleMoveTarget(bolt.SceneObject, target, { x = 0, y = 1, z = 0 }, 0)
  wait.frames(3)
  expect.near(bolt.Position.z, 5, 0.01)
  wait.frames(4)
  expect.equal(bolt.SceneObject.ActiveSelf, false)
end)

test("a projectile that is switched off goes back to its pool at once", function()
  local bolt = spy.await(function(id)
    Util.SpawnBulletTransform("bolt", id, false)
  end)
  local pool = poolOf("Bullet", "bolt")
  expect.truthy(pool:IsSpawned(bolt))
  bolt.SceneObject:SetActive(false)
  expect.equal({ pool:IsSpawned(bolt), bolt.Parent }, { false, pool.Group })
end)

test("a reused effect gets back the layer it had when it was first spawned, on all its parts", function()
  local spark = spawnEffect("spark")
  local layer = spark.SceneObject.Layer
  spark.SceneObject.Layer, spark:Find("Burst").SceneObject.Layer = 20, 20
  Util.DespawnEffectTransform(spark)
  expect.equal(spawnEffect("spark"), spark)
  expect.equal({ spark.SceneObject.Layer, spark:Find("Burst").SceneObject.Layer }, { layer, layer })
  Util.DespawnEffectTransform(spark)
end)

test("an effect follows its former parent from where it is", function()
  local parent = build({ name = "Carrier" })
  local trail = build({ name = "Trail", components = { GParticleFollowTarget = {} } }, parent)
  Util.SetGParticleFollowTarget(trail, 0, 2, 0)
  parent.Position = { x = 3, y = 0, z = 0 }
  wait.frames()
  expect.equal(trail.Parent, nil)
  expect.vector(trail.Position, { 3, 2, 0 })
  trail.SceneObject:DestroyNow()
end)

test("a pool set up with the scene makes its template's instances ahead of need", function()
  local props = build({
    name = "Props",
    components = { Pool = { templates = { { template = "Barrel", preloadAmount = 2, keepActive = true } } } },
    children = { { name = "Barrel", active = false } },
  })
  local pool = props.SceneObject:GetComponent("Pool")
  expect.equal({ pool.PoolName, pool:HasTemplate("Barrel"), props.ChildCount }, { "Props", true, 3 })
  local barrel = Util.SpawnDirect("Props", "Barrel")
  barrel.SceneObject:SetActive(true)
  Util.DespawnTransform("Props", barrel)
  expect.equal({ barrel.Parent, barrel.SceneObject.ActiveSelf }, { props, true }, "kept active")
end)
