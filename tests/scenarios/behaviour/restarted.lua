-- This file runs again after the restart: a task that the old scripts lost must delete nothing of the new scripts'.

local function lose(typeName)
  local task = LuaActionTask.New()
  task.TypeName, task.szValue = typeName, "return {}"
  task:CreateLuaAction()
  local id = task.ActionLua
  TypeClass.objects[id].task = nil
  return id
end

if Driver.Starts == 1 then
  Util.InitGameCallback()
  lose("Old")
  Util.LuaReStart(false)
  wait.till(function() end, "the restart")
end

test("a task lost by scripts that have restarted since deletes nothing of the new scripts", function()
  Util.InitGameCallback()
  -- The new scripts' first ids are those that the old task held.
  TypeClass.NewAction("Kept", {})
  TypeClass.NewAction("Kept", {})
  local id = lose("New")
  wait.till(function()
    collectgarbage()
    Driver.CollectGarbage()
    return #TypeClass.calls > 0
  end, "the deletion of the new scripts' lost task")
  wait.frames(2)
  expect.equal(TypeClass.calls, { { id, "delete" } })
end)
