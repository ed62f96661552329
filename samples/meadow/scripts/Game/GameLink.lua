-- The connection to the game server. Frames carry an action id, a message id and a body; action 1 logs in with
-- the player's name, and action 2 comes back as it went, which measures the round trip.

local GameLink = { greeting = nil, ping = nil, state = "offline" }

local ADDRESS = "127.0.0.1:8712"
local LOGIN, ECHO = 1, 2
local CONNECTED, FAILED, RECEIVED = 0, 2, 7

local connection
local sentAt = {}
local lastMessage = 0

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
  elseif event ~= RECEIVED then
    GameLink.state = event == FAILED and "offline" or "lost"
  end
end

--- Connects and logs in as `name`; GameLink.state becomes "online" or "offline".
function GameLink.Open(name)
  GameLink.name, GameLink.state = name, "connecting"
  connection = GNetworkManager.Instance:ConnectSocket(ADDRESS, GlobalCallback.Add(onEvent))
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

return GameLink
