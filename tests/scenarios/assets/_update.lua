-- A game that updates itself at start, as a player who always agrees and always tries again would have it.
-- It prints what it runs and what it hears, for the test that serves its patches.

spy.await(function(id)
  AssetUtil.LoadAssetBundle("motd", id, 0)
end)
print(("running %s %s"):format(require("Game/Edition"), AssetUtil.ResourceLoadText("motd").Text))
AssetUtil.UnloadResource("motd", true)
if Started.count > 0 then
  return
end

local id, outcome
local function check()
  AssetUtil.CheckAndStartUpdate(os.getenv("SERVER"), tonumber(os.getenv("PATCH")), id, -1)
end

local codes = {}
id = GlobalCallback.Add(function(code, value)
  -- A machine with nothing but its loopback has no network between any two files.
  codes[#codes + 1] = code ~= 6 and code or nil
  if code == -1 then
    check()
  elseif code == 7 then
    AssetUtil.StartUpdate(id, -1, false)
  elseif code == 2 then
    outcome = value
  elseif code ~= 1 then
    AssetUtil.RetryUpdate()
  end
end)

AssetUtil.SetInnerResVersion(-1)
print("checking")
check()
wait.till(function()
  return outcome
end, "the end of the update")
print("heard " .. table.concat(codes, " "))

if outcome == 0 then
  Util.LuaReStart(false)
  wait.frames(math.huge)
end
