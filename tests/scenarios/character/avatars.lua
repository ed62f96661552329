-- Avatars assembled from a skeleton and parts in bundles, pooled by outfit or built under an owner.

local BUNDLES = { "hero", "body", "cape", "sword", "axe", "statue" }

local function outfit()
  return {
    body = { "body", 0 },
    weapon = { "sword", 5, 0, { x = 0, y = 0.25, z = 0 }, { x = 0, y = 0, z = 90 } },
  }
end

--- Waits for a build that calls back, and returns its arguments.
local function order(start)
  return spy.await(start)
end

local function atRest()
  local open = {}
  for _, name in ipairs(BUNDLES) do
    open[#open + 1] = AssetUtil.GetRes(name) and name or nil
  end
  return open
end

local function owner(name)
  return build({ name = name or "Owner" }).SceneObject
end

local function modelPool()
  return Util.GetPoolTemplate("Model", "hero").Parent.SceneObject:GetComponent("Pool")
end

test("a new outfit is dressed, pooled, spawned under its owner and its bundles are let go", function()
  local go = owner()
  local caller, model = order(function(id)
    Util.SpawnAvatarCommon(go, "hero", outfit(), id, "model", false)
  end)
  expect.equal({ caller, model.Transform.Parent, model.Name, model.ActiveSelf }, { go, go.Transform, "model", true })

  local sword = model.Transform:Find("m/Root/Spine/Hand/weapon")
  expect.truthy(sword, "the weapon hangs on its socket under its key")
  expect.vector(sword.LocalPosition, { 0, 0.25, 0 })
  local skin = model.Transform:Find("m/body/Body"):GetComponent("SkinnedMeshRenderer")
  local bones = Driver.Inspect(skin, "Bones")
  expect.equal({ bones[1], bones[2] }, { model.Transform:Find("m/Root"), model.Transform:Find("m/Root/Spine") })
  expect.equal(atRest(), {})

  local id, calls = spy.callback()
  Util.SpawnAvatarCommon(owner("Second"), "hero", outfit(), id, "model", false)
  expect.equal(#calls, 1, "an outfit in the pool comes before the call returns")
end)

test("a copy of a pooled outfit has its own attachments, so a part change replaces its own part", function()
  local first, second = owner("First"), owner("Second")
  local _, a = order(function(id)
    Util.SpawnAvatarCommon(first, "hero", outfit(), id, "model", false)
  end)
  local _, b = order(function(id)
    Util.SpawnAvatarCommon(second, "hero", outfit(), id, "model", false)
  end)
  expect.truthy(a ~= b)

  order(function(id)
    Util.AvatarChangeElement(second, { weapon = { "axe", 5 } }, id)
  end)
  wait.frames()
  local hand = "m/Root/Spine/Hand"
  expect.equal(b.Transform:Find(hand).ChildCount, 1, "the old weapon is gone")
  local function weapon(model)
    return Driver.Inspect(model.Transform:Find(hand .. "/weapon"):GetComponent("MeshRenderer"), "Mesh").Name
  end
  expect.equal({ weapon(a), weapon(b) }, { "Cube", "Cylinder" }, "the other copy keeps its sword")

  order(function(id)
    Util.AvatarPutOffElement(first, { weapon = true }, id)
  end)
  wait.frames()
  expect.equal(a.Transform:Find(hand).ChildCount, 0)
  expect.equal(atRest(), {})
end)

test("the same new outfit ordered twice at once is pooled once and reaches both owners", function()
  local parts = { cape = { "cape", 0 } }
  local ids, calls = spy.callback()
  local first, second = owner("First"), owner("Second")
  Util.SpawnAvatarCommon(first, "hero", parts, ids, "model", false)
  Util.SpawnAvatarCommon(second, "hero", parts, ids, "model", false)
  wait.till(function()
    return #calls == 2
  end, "both avatars")

  expect.equal({ calls[1][1], calls[2][1] }, { first, second })
  local capes = 0
  for _, template in ipairs(modelPool().Transform.Children) do
    capes = capes + (template:Find("m/cape") and 1 or 0)
  end
  expect.equal(capes, 1)
  local cape = calls[1][2].Transform:Find("m/cape/Cape"):GetComponent("SkinnedMeshRenderer")
  expect.equal(Driver.Inspect(cape, "Bones")[2], nil, "a bone the skeleton lacks stays empty")
  expect.equal(atRest(), {})
end)

test("an owner destroyed while loading gets nothing, but the outfit is still pooled", function()
  local go = owner("Doomed")
  local id, calls = spy.callback()
  local parts = { body = { "body", 0 }, cape = { "cape", 0 } }
  Util.SpawnAvatarCommon(go, "hero", parts, id, "model", false)
  go:DestroyNow()
  wait.frames(10)
  expect.equal(#calls, 0)

  local later = order(function(next)
    Util.SpawnAvatarCommon(owner(), "hero", parts, next, "model", false)
  end)
  expect.truthy(later)
  expect.equal(atRest(), {})
end)

test("a direct build with parts dresses its skeleton, and one whose owner goes returns its pieces", function()
  local go = owner("Built")
  local caller, model = order(function(id)
    Util.CreateAvatarCommon(go, "hero", outfit(), id, "model", false)
  end)
  expect.equal({ caller, model.Transform.Parent }, { go, go.Transform })
  expect.truthy(model.Transform:Find("m/Root/Spine/Hand/weapon"))

  local doomed = owner("Doomed")
  local id, calls = spy.callback()
  -- The cape has no template pool yet, so this build waits for its bundle.
  Util.CreateAvatarCommon(doomed, "hero", { body = { "body", 0 }, cape = { "cape", 0 } }, id, "model", false)
  doomed:DestroyNow()
  wait.frames(10)
  expect.equal(#calls, 0)
  local pool, back = modelPool(), {}
  for _, instance in ipairs(pool.Transform.Children) do
    local name = instance.Name:match("^(%a+)%(Clone%)$")
    if name and not pool:IsSpawned(instance) then
      back[name] = true
    end
  end
  expect.equal(back, { hero = true, body = true, cape = true }, "the skeleton and the parts went back")
  expect.equal(atRest(), {})
end)

test("a direct build without an owner makes one", function()
  local caller, model = order(function(id)
    Util.CreateAvatarCommon(nil, "hero", { body = { "body", 0 } }, id, "model", false)
  end)
  expect.equal({ caller.Name, caller.Tag, model.Transform.Parent }, { "Avatar(Clone)", "Monster", caller.Transform })
  caller:DestroyNow()

  local without = order(function(id)
    Util.CreateAvatarCommon(nil, "hero", nil, id, "model", false)
  end)
  expect.equal(without.Name, "Avatar(Clone)")
  without:DestroyNow()
  Util.ChangeAvatarCommon(nil, "hero", nil, 1, "model", false)
  expect.errors("ChangeAvatarCommon go is null       modelName:model")
end)

test("missing assets give a placeholder or leave the part out, and let their references go", function()
  local _, model = order(function(id)
    Util.SpawnAvatarCommon(owner(), "ghost", nil, id, "model", false)
  end)
  expect.equal({ model.Name, model:GetComponent("MeshRenderer") ~= nil }, { "model", true })
  expect.errors("Not exit bundle - ghost")
  expect.logged("warning", "CreatePool, resource no found: url=ghost")

  local _, partial = order(function(id)
    Util.SpawnAvatarCommon(owner(), "hero", { body = { "body", 0 }, hat = { "hat", 1 } }, id, "model", false)
  end)
  expect.truthy(partial.Transform:Find("m/body"))
  expect.errors("Not exit bundle - hat", "Failed to load part, url=hat")

  local _, direct = order(function(id)
    Util.CreateAvatarCommon(owner(), "hero", { hat = { "hat", 1 } }, id, "model", false)
  end)
  expect.truthy(direct.Transform:Find("m"))
  expect.errors("Not exit bundle - hat", "Failed to load part, name=hat")
  expect.logged("warning", "CreatePool, resource no found: url=hat")
  expect.equal(atRest(), {})
end)

test("a despawned avatar's model waits in the pool for the next owner of that outfit", function()
  local go = owner()
  local _, model = order(function(id)
    Util.SpawnAvatarCommon(go, "hero", outfit(), id, "model", false)
  end)
  Util.Despawn(go)
  wait.frames()
  expect.equal({ go:IsAlive(), model:IsAlive(), model.ActiveSelf }, { false, true, false })
  local _, reused = order(function(id)
    Util.SpawnAvatarCommon(owner(), "hero", outfit(), id, "model", false)
  end)
  expect.equal(reused, model)
end)

test("a bad model is left as it is by part changes and destroyed with its owner", function()
  local go = owner()
  local _, statue = order(function(id)
    Util.CreateAvatarCommon(go, "statue", nil, id, "model", false)
  end)
  for _, change in ipairs({ Util.AvatarChangeElement, Util.AvatarPutOffElement }) do
    local caller = order(function(id)
      change(go, { weapon = { "sword", 5 } }, id)
    end)
    expect.equal({ caller, statue.Transform:Find("m").ChildCount }, { go, 0 })
  end
  Util.Despawn(go)
  wait.frames()
  expect.equal(statue:IsAlive(), false)
end)

test("an empty part change calls back at once", function()
  local go = owner()
  local id, calls = spy.callback()
  Util.AvatarChangeElement(go, {}, id)
  expect.equal(calls, { { go } })
end)

test("parts that arrive for a model destroyed meanwhile go back to their pool", function()
  local go = owner()
  local _, model = order(function(id)
    Util.CreateAvatarCommon(go, "hero", nil, id, "model", false)
  end)
  local id, calls = spy.callback()
  Util.AvatarChangeElement(go, { guard = { "shield", 5 } }, id)
  model:DestroyNow()
  wait.till(function()
    return calls[1]
  end, "the call-back")

  expect.equal(calls[1], { go })
  local pool = modelPool()
  local spare = pool.Transform:Find("shield(Clone)")
  expect.equal({ spare ~= nil, spare and pool:IsSpawned(spare) }, { true, false })
end)

test("clearing the model pool takes every template, and a load that is running finishes after it", function()
  local go = owner()
  local _, model = order(function(id)
    Util.SpawnAvatarCommon(go, "hero", outfit(), id, "model", false)
  end)
  local id, calls = spy.callback()
  Util.AvatarChangeElement(go, { hat = { "helm", 1 } }, id)
  Util.DestroyModelPool()
  expect.equal({ Util.GetPoolTemplate("Model", "hero"), model:IsAlive() }, { nil, true }, "its own model stays")
  wait.till(function()
    return calls[1]
  end, "the part change")
  expect.truthy(Util.GetPoolTemplate("Model", "helm") and model.Transform:Find("m/Root/Spine/Head/hat"))
end)

test("a part's pose counts only with both of its vectors, and an entry without an asset is left out", function()
  local go = owner()
  local _, model = order(function(id)
    Util.CreateAvatarCommon(go, "hero", nil, id, "model", false)
  end)
  local lift, turn = { x = 0, y = 0.25, z = 0 }, { x = 0, y = 0, z = 90 }
  for _, case in ipairs({
    { { "sword", 5, 0, lift }, { 0, 0, 0 } },
    { { "sword", 5, 0, lift, turn }, { 0, 0.25, 0 } },
  }) do
    order(function(id)
      Util.AvatarChangeElement(go, { weapon = case[1], nothing = { "", 5 } }, id)
    end)
    local sword = model.Transform:Find("m/Root/Spine/Hand/weapon")
    expect.vector(sword.LocalPosition, case[2], #case[1] .. " elements")
    expect.equal(model.Transform:Find("m/Root/Spine/Hand/nothing"), nil)
  end
end)
