-- Arithmetic for the values that cross as plain tables. Each global here is also the metatable of its values.
local setmetatable, type, sqrt, min, max = setmetatable, type, math.sqrt, math.min, math.max

local function clamp01(t)
  return min(max(t, 0), 1)
end

-- Written out for each type's fields, so that every operator compiles to straight-line code.
local COMMON = [[
  local Class, setmetatable, type = ...
  local function make(<@>) return setmetatable({ <@ = @> }, Class) end
  Class.__index = Class
  function Class.New(<@>) return make(<@ or DEFAULT_@>) end
  function Class.Clone(a) return make(<a.@>) end
  function Class.Unpack(a) return <a.@> end
  function Class.__eq(a, b) return <a.@ == b.@| and > end
  function Class.__tostring(a) return ("(<%g>)"):format(<a.@>) end
]]

local LINEAR = [[
  function Class.__add(a, b) return make(<a.@ + b.@>) end
  function Class.__sub(a, b) return make(<a.@ - b.@>) end
  function Class.__unm(a) return make(<-a.@>) end
  function Class.__div(a, divisor) return make(<a.@ / divisor>) end
  function Class.__mul(a, b)
    if type(a) == "number" then a, b = b, a end
    if type(b) == "number" then return make(<a.@ * b>) end
    return make(<a.@ * b.@>)
  end
  function Class.Dot(a, b) return <a.@ * b.@| + > end
]]

-- In a template, <text|separator> is repeated for each field, with the field's name in place of @.
local function define(name, fields, template, lastDefault)
  local source = template:gsub("<([^|>]*)|?([^>]*)>", function(text, separator)
    local copies = {}
    for index, field in ipairs(fields) do
      copies[index] = text:gsub("DEFAULT_@", index == #fields and lastDefault or 0):gsub("@", field)
    end
    return table.concat(copies, separator == "" and ", " or separator)
  end)
  assert(loadstring(source, "=" .. name))(_G[name], setmetatable, type)
  return _G[name]
end

local function defineLinear(name, fields, lastDefault)
  local Class = define(name, fields, COMMON .. LINEAR, lastDefault)
  local add, subtract, multiply = Class.__add, Class.__sub, Class.__mul

  function Class.Lerp(from, to, t)
    return add(from, multiply(subtract(to, from), clamp01(t)))
  end

  return Class
end

local function defineVector(name, fields)
  local Vector = defineLinear(name, fields)
  local dot, subtract, multiply = Vector.Dot, Vector.__sub, Vector.__mul

  function Vector.LengthSquared(a)
    return dot(a, a)
  end

  function Vector.Length(a)
    return sqrt(dot(a, a))
  end

  function Vector.Distance(a, b)
    return Vector.Length(subtract(a, b))
  end

  function Vector.Normalized(a)
    local length = Vector.Length(a)
    return length > 1e-5 and multiply(a, 1 / length) or Vector.New()
  end

  function Vector.MoveTowards(from, to, maxStep)
    local distance = Vector.Distance(from, to)
    return distance <= maxStep and Vector.Clone(to) or Vector.Lerp(from, to, maxStep / distance)
  end

  function Vector.Angle(a, b)
    local lengths = sqrt(dot(a, a) * dot(b, b))
    return lengths > 0 and math.deg(math.acos(min(max(dot(a, b) / lengths, -1), 1))) or 0
  end

  return Vector
end

defineVector("Vector2", { "x", "y" })
defineVector("Vector4", { "x", "y", "z", "w" })
defineLinear("Color", { "r", "g", "b", "a" }, 1)
define("Rect", { "x", "y", "width", "height" }, COMMON)
local Vector3 = defineVector("Vector3", { "x", "y", "z" })
local Quaternion = define("Quaternion", { "x", "y", "z", "w" }, COMMON, 1)

function Vector3.Cross(a, b)
  return Vector3.New(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x)
end

function Quaternion.Inverse(q)
  return Quaternion.New(-q.x, -q.y, -q.z, q.w)
end

-- A rotation times a vector turns the vector; times another rotation, it follows that one.
function Quaternion.__mul(q, other)
  if other.w == nil then
    local twice = Vector3.Cross(q, other) * 2
    return twice * q.w + other + Vector3.Cross(q, twice)
  end
  return Quaternion.New(
    q.w * other.x + q.x * other.w + q.y * other.z - q.z * other.y,
    q.w * other.y + q.y * other.w + q.z * other.x - q.x * other.z,
    q.w * other.z + q.z * other.w + q.x * other.y - q.y * other.x,
    q.w * other.w - q.x * other.x - q.y * other.y - q.z * other.z
  )
end
