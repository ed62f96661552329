-- Runs the scenario that TARVEK_SCENARIO names, with the harness in its globals.

local folder = debug.getinfo(1, "S").source:match "^@(.*/)"
wait = dofile(folder .. "wait.lua")
expect = dofile(folder .. "expect.lua")
player = dofile(folder .. "player.lua")
spy = dofile(folder .. "spy.lua")

local scenario = assert(os.getenv("TARVEK_SCENARIO"))
local cleanUps = {}

--- Runs a function when the current test ends, the latest first.
function finally(cleanUp)
  table.insert(cleanUps, cleanUp)
end

--- Creates objects from a table in the shape of a template file, for the current test. Returns their top transform.
function build(description, parent)
  local built = Driver.Build(require("cjson").encode(description), parent)
  finally(function()
    if built:IsAlive() then
      built:DestroyNow()
    end
  end)
  return built.Transform
end

--- Runs a file that lies beside the scenario, for what several share. Its name begins with "_".
function include(name)
  return assert(loadfile(scenario:match(".*/") .. name))()
end

--- Runs a test at once. It fails if it raises an error, or if an error is logged that it did not expect.
function test(name, body)
  local passed, problem = xpcall(body, debug.traceback)
  while #cleanUps > 0 do
    table.remove(cleanUps)()
  end
  coroutine.yield()

  local errors = Driver.TakeLog(2)
  if passed and #errors > 0 then
    passed, problem = false, "errors were logged:\n" .. table.concat(errors, "\n")
  end
  print(passed and "ok " .. name or "FAIL " .. name .. "\n" .. tostring(problem))
end

assert(loadfile(scenario))()
print("end")
