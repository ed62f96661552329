-- Script objects of the tasks, recorded for the tests: each call is { id, method, argument }.

TypeClass = { objects = {}, calls = {}, answers = {} }

function TypeClass.NewAction(typeName, parameters, task)
  local id = #TypeClass.objects + 1
  TypeClass.objects[id] = { type = typeName, parameters = parameters, task = task }
  return id
end

function TypeClass.DeleteAction(id)
  table.insert(TypeClass.calls, { id, "delete" })
end

local function record(id, method, argument)
  local object = TypeClass.objects[id]
  table.insert(TypeClass.calls, { id, method, type(argument) == "number" and math.floor(argument) or argument })
  if object and object.raises == method then
    error("a faulty " .. object.type)
  end
end

function TypeClass.Invoke(id, method)
  record(id, method)
end

function TypeClass.InvokeParam(id, method, argument)
  record(id, method, argument)
end

function TypeClass.InvokeParamWithRes(id, method, argument)
  record(id, method, argument)
  return TypeClass.answers[id] or false
end

return TypeClass
