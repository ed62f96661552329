-- run: --game=samples/meadow --size 1334x750
-- A soft restart of the scripts leads into the meadow again with the hero dressed afresh. The outfits pooled before are
-- let go of: their names follow the order in which the old scripts listed the hero's parts, and the new scripts may
-- list them in another order, so kept outfits would pile up.

local meadow = include("_meadow.lua")

local function never()
  return false
end

--- Logs in and waits until these scripts have dressed their hero, which the meadow left from before is not.
local function enter()
  meadow.login()
  local hero = require("Game/Hero")
  wait.till(function()
    return hero.model
  end, "the hero dressed by these scripts")
  meadow.skipOpening()
  -- The game asked the patch server, which is not running here.
  Driver.TakeLog(2)
end

--- The dressed outfits that the avatars' pool keeps, each named after the skeleton and a number.
local function outfits()
  local pool, found = World.Find("Model").Transform, {}
  for index = 0, pool.ChildCount - 1 do
    local template = pool:GetChild(index)
    if template.SceneObject.Name:match("^hero%-?%d+$") then
      found[#found + 1] = template
    end
  end
  return found
end

if Driver.Starts == 1 then
  test("the dressed hero is kept in the avatars' pool", function()
    enter()
    local kept = outfits()
    expect.equal(#kept, 1)
    build({ name = "KeptBeforeTheRestart" }, kept[1])
    Util.LuaReStart(false)
  end)
  wait.till(never, "the scripts to restart")
else
  test("after a restart the pool keeps only the outfit dressed since", function()
    enter()
    local kept = outfits()
    expect.equal(#kept, 1)
    expect.equal(kept[1]:Find("KeptBeforeTheRestart"), nil, "the outfit from before the restart")
  end)
end
