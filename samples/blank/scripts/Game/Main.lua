-- The framework runs this file once the script packs are loaded, and then calls Main.

require("common/game/GlobalCallback")

--- @param starts integer 0 at the first start, and one more after each soft restart
function Main(starts)
  Util.Log("Main " .. starts)

  -- The publisher's channel reports logins, payments and its configuration here, as JSON text.
  Util.SetSdkCallBack(GlobalCallback.Add(function() end))
end

--- Called with a scene's index whenever one has been loaded.
function OnLevelWasLoaded() end
