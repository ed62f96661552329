-- The entry point of the games that scenarios run in.

require("common/framework/TypeClass")
require("common/game/GlobalCallback")

GlobalCallback.released = {}
local release = GlobalCallback.RemNOCallback
function GlobalCallback.RemNOCallback(id)
  table.insert(GlobalCallback.released, id)
  release(id)
end

Started = { levels = {}, channelReplies = {} }

function Main(starts)
  Started.count = starts
  Util.SetSdkCallBack(GlobalCallback.Add(function(reply)
    table.insert(Started.channelReplies, reply)
  end))
end

function OnLevelWasLoaded(index)
  table.insert(Started.levels, index)
end
