-- In every check the actual value comes first.
local expect = {}

local LEVELS = { info = 0, warning = 1, error = 2 }

local function describe(value, depth)
  if type(value) == "string" then
    return ("%q"):format(value)
  elseif type(value) ~= "table" or (depth or 0) > 4 then
    return tostring(value)
  end

  local items = {}
  for key, item in pairs(value) do
    local inList = key == #items + 1
    table.insert(items, (inList and "" or tostring(key) .. " = ") .. describe(item, (depth or 0) + 1))
  end
  return "{ " .. table.concat(items, ", ") .. " }"
end

local function same(a, b, tolerance)
  if type(a) == "number" and type(b) == "number" then
    return a == b or math.abs(a - b) <= tolerance
  elseif type(a) ~= "table" or type(b) ~= "table" then
    return a == b
  end

  for _, keys in ipairs({ a, b }) do
    for key in pairs(keys) do
      if not same(rawget(a, key), rawget(b, key), tolerance) then
        return false
      end
    end
  end
  return true
end

local function compare(actual, expected, tolerance, note)
  if not same(actual, expected, tolerance) then
    error(("%sexpected %s, but got %s"):format(note and note .. ": " or "", describe(expected), describe(actual)), 3)
  end
end

--- Compares tables by their contents, and everything else as `==` does.
function expect.equal(actual, expected, note)
  compare(actual, expected, 0, note)
end

--- As `equal`, with numbers at any depth allowed to differ a little.
function expect.near(actual, expected, tolerance, note)
  compare(actual, expected, tolerance or 1e-3, note)
end

function expect.truthy(value, note)
  compare(not not value, true, 0, note)
end

--- Compares a vector with a list of two or three numbers.
function expect.vector(actual, expected, tolerance, note)
  compare({ actual.x, actual.y, expected[3] and actual.z }, expected, tolerance or 1e-3, note)
end

--- Compares a colour with a list of three or four numbers.
function expect.colour(actual, expected, tolerance, note)
  compare({ actual.r, actual.g, actual.b, expected[4] and actual.a }, expected, tolerance or 0.01, note)
end

--- Calls a function that must raise an error, and returns the message.
function expect.raises(operation, ...)
  local succeeded, message = pcall(operation, ...)
  if succeeded then
    error("expected an error", 2)
  end
  return tostring(message)
end

--- Takes the errors logged so far, which must be exactly these.
function expect.errors(...)
  compare(Driver.TakeLog(LEVELS.error), { ... }, 0, "errors")
end

--- Takes the lines logged so far at a level ("info", "warning" or "error"), of which one must hold the text.
function expect.logged(level, text)
  local lines = Driver.TakeLog(LEVELS[level])
  for _, line in ipairs(lines) do
    if line:find(text, 1, true) then
      return line
    end
  end
  error(("expected a line with %q, but got %s"):format(text, describe(lines)), 2)
end

return expect
