-- Where a game puts the functions behind its script tasks and skill actions. Util.InitGameCallback looks here for them.
--
-- A behaviour tree's script task names a type; the module of that type is registered here and makes one object per
-- task, whose methods the tree then calls by name. A skill's actions are called with the skill's owner.

TypeClass = {}

local types = {}
local objects = {}
local lastId = 0

--- Registers the kind of object that tasks of `typeName` get: `kind.New(parameters, task)` makes one.
function TypeClass.Register(typeName, kind)
  types[typeName] = kind
end

function TypeClass.NewAction(typeName, parameters, task)
  local kind = types[typeName]
  if not kind then
    error("no task type " .. tostring(typeName))
  end
  lastId = lastId + 1
  objects[lastId] = kind.New(parameters, task)
  return lastId
end

function TypeClass.DeleteAction(id)
  local object = objects[id]
  objects[id] = nil
  if object and object.Delete then
    object:Delete()
  end
end

local function call(id, method, argument)
  local object = objects[id]
  local handler = object and object[method]
  if handler then
    return handler(object, argument)
  end
end

TypeClass.Invoke = call
TypeClass.InvokeParam = call

function TypeClass.InvokeWithRes(id, method)
  return call(id, method) == true
end

function TypeClass.InvokeParamWithRes(id, method, argument)
  return call(id, method, argument) == true
end

--- A skill's action: the skill's owner does what action `index` of the skill says, at its time in the clip.
function TypeClass.OnAction(owner, skill, index)
  local action = skill.actions[index]
  if action and action.run then
    action.run(owner, action)
  end
end

return TypeClass
