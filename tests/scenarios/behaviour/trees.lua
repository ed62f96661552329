-- Behaviour trees that scripts give to characters, with tasks whose logic is theirs.

local function loadTree(name)
  spy.await(function(id)
    AssetUtil.LoadAssetBundle(name, id, 0)
  end)
  return AssetUtil.ResourceLoad(name)
end

local function named(method)
  local found = {}
  for _, call in ipairs(TypeClass.calls) do
    if call[2] == method then
      found[#found + 1] = call[1]
    end
  end
  return found
end

test("a tree copy runs script tasks for its avatar, and deletes their objects once", function()
  Util.InitGameCallback()
  local tree = loadTree("patrol")
  local owner = Util.AddBehaviourTree(build({ name = "Wolf" }).SceneObject)
  Util.SetBehaviourGraph(owner, tree, 42)
  Util.StartBehaviour(owner)
  wait.frames(2)

  local sees, idle = 1, 2
  expect.equal({ TypeClass.objects[sees].type, TypeClass.objects[sees].parameters.range }, { "Sees", 4 })
  expect.equal(named("OnCInit"), { sees, idle })
  expect.equal(TypeClass.calls[1][3], 42, "the avatar id of the copy")
  expect.equal(named("OnExecute"), { idle })

  TypeClass.answers[sees] = true
  wait.frames(1)
  expect.equal(named("OnStop"), {}, "a running action is left only when the tree restarts")
  Util.SetRootStatus(owner, 1)
  wait.frames(1)
  expect.equal({ named("OnStop"), #named("OnExecute") }, { { idle }, 2 })

  Util.DeleteBehaviour(owner)
  Util.DeleteBehaviour(owner)
  expect.equal(named("delete"), { sees, 3, idle }, "in the order of the nodes")
end)

test("a task that raises fails its node and the frames go on", function()
  Util.InitGameCallback()
  local tree = loadTree("patrol")
  local owner = Util.AddBehaviourTree(build({ name = "Bear" }).SceneObject)
  Util.SetBehaviourGraph(owner, tree, 7)
  Util.StartBehaviour(owner)
  wait.frames(1)
  local idle = #TypeClass.objects
  TypeClass.objects[idle].raises = "OnUpdate"
  wait.frames(1)
  expect.logged("error", "a faulty Idle")
  TypeClass.objects[idle].raises = nil
  local executed = #named("OnExecute")
  wait.frames(1)
  expect.equal(#named("OnExecute"), executed + 1, "the failed node is started afresh")
  Util.PauseAllBehaviour(true)
  local before = #TypeClass.calls
  wait.frames(3)
  expect.equal(#TypeClass.calls, before, "paused trees ask nothing")
  Util.PauseAllBehaviour(false)
  wait.frames(1)
  expect.truthy(#TypeClass.calls > before)
end)

test("a task collected without being deleted has its script object deleted on the main thread", function()
  Util.InitGameCallback()
  local function lose()
    local task = LuaActionTask.New()
    task.TypeName, task.szValue = "Lost", "return { far = true }"
    task:CreateLuaAction()
    local id = task.ActionLua
    TypeClass.objects[id].task = nil
    return id
  end
  local id = lose()
  expect.truthy(id > 0)
  wait.till(function()
    collectgarbage()
    Driver.CollectGarbage()
    for _, call in ipairs(TypeClass.calls) do
      if call[1] == id and call[2] == "delete" then
        return true
      end
    end
  end, "the deletion")
end)
