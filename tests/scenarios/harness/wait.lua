local wait = {}

-- Real seconds: generous, since it only runs out in a test that fails anyway.
local PATIENCE = 60

function wait.frames(count)
  for _ = 1, count or 1 do
    coroutine.yield()
  end
end

--- Waits for so much game time.
function wait.seconds(seconds)
  wait.frames(math.ceil(seconds * 60))
end

--- Waits until the function returns something true, and returns that.
function wait.till(condition, description)
  local deadline = os.time() + PATIENCE
  while true do
    local result = condition()
    if result then
      return result
    elseif os.time() > deadline then
      error("waited in vain for " .. (description or "a condition"), 2)
    end
    coroutine.yield()
  end
end

return wait
