-- The connection to the game server. Frames carry an action id, a message id and a body; action 1 logs in with
-- the player's name, action 2 comes back as it went, which measures the round trip, and other actions go to the
-- modules that listen for them.

local GameLink = { greeting = nil, ping = nil, state = "offline", address = "127.0.0.1:8712" }

local LOGIN, ECHO = 1, 2
local CONNECTED, FAILED, RECEIVED = 0, 2, 7

local connection
local sentAt = {}
local lastMessage = 0
local listeners = {}

local function onEvent(event, action, body, message)
  if event == CONNECTED then
    -- A connection kept from before a restart of the scripts reports at once, before ConnectSocket has returned it.
    connection = action
    GameLink.state = "connected"
    connection:TCPRequest(LOGIN, 1, GameLink.name)
  elseif event == RECEIVED and action == LOGIN then
    GameLink.state, GameLink.greeting = "online", body
  elseif event == RECEIVED and action == ECHO and sentAt[message] then
    GameLink.ping = math.floor((Time.Real - sentAt[message]) * 1000 + 0.5)
    sentAt[message] = nil
  elseif event == RECEIVED and listeners[action] then
    listeners[action](body)
  elseif event ~= RECEIVED then
    GameLink.state = event == FAILED and "offline" or "lost"
  end
end

--- Connects and logs in as `name`; GameLink.state becomes "online" or "offline".
function GameLink.Open(name)
  GameLink.name, GameLink.state = name, "connecting"
  connection = GNetworkManager.Instance:ConnectSocket(GameLink.address, GlobalCallback.Add(onEvent))
end

--- Sends an echo, whose answer sets GameLink.ping.
function GameLink.Ping()
  if GameLink.state ~= "online" then
    return
  end
  lastMessage = lastMessage + 1
  sentAt[lastMessage] = Time.Real
  connection:TCPRequest(ECHO, lastMessage, "ping")
end

--- Calls `listener(body)` for every frame of that action that the server sends.
function GameLink.Listen(action, listener)
  listeners[action] = listener
end

--- Sends a frame of that action; false while the server is not there.
function GameLink.Send(action, body)
  if GameLink.state ~= "online" then
    return false
  end
  lastMessage = lastMessage + 1
  connection:TCPRequest(action, lastMessage, body)
  return true
end

--- The address of the server's web side, where voice messages and portraits are kept: beside the patches.
function GameLink.Web(path)
  return (GameLink.web or AssetUtil.GetURL():gsub("patches/$", "")) .. path
end

return GameLink
