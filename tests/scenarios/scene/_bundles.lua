-- Loading the fixture bundles that a test needs, released again when it ends.

local bundles = {}

--- Loads each bundle by name and waits for it; the test's end unloads them.
function bundles.load(names)
  for _, name in ipairs(names) do
    spy.await(function(id)
      AssetUtil.LoadAssetBundle(name, id, 0)
    end)
  end
  finally(function()
    for _, name in ipairs(names) do
      AssetUtil.UnloadResource(name, false)
    end
  end)
end

return bundles
