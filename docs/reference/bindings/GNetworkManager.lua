---@meta

---Owns the scripts' long-lived connections, one for each address, and pumps them every frame.
---@class GNetworkManager: Component
---@field Instance GNetworkManager? (read-only) The manager; nil before start-up and after shut-down.
GNetworkManager = {}

---ConnectSocketDetail with a wait of 3 ms, no delay, and no send or receive time-out.
---@param host string
---@param callable integer
---@return TCPNet
function GNetworkManager:ConnectSocket(host, callable) end

---The connection to "host:port", connected as by TCPNet.Connect. One already in use takes the callback and gives event 0 at once.
---@param host string
---@param callable integer
---@param timeout integer
---@param nDelay boolean
---@param sendTimeout integer
---@param recvTimeout integer
---@return TCPNet
function GNetworkManager:ConnectSocketDetail(host, callable, timeout, nDelay, sendTimeout, recvTimeout) end

---Shuts a connection down. Connecting to its address again reuses it.
---@param c TCPNet?
function GNetworkManager:CloseSocket(c) end

---Opens a new WebSocket connection. An earlier one to the address is closed and gives no further event.
---@param host string
---@param callable integer
---@return WebSocketNet
function GNetworkManager:ConnectWebSocket(host, callable) end

---Closes a WebSocket connection and forgets it.
---@param c WebSocketNet?
function GNetworkManager:CloseWebSocket(c) end

---Closes every WebSocket connection and forgets them.
function GNetworkManager:CloseAllWebSocke() end

---POSTs plain text; calls back (0, body) on status 200, else (-1, text), and twice when no answer comes in 10 s.
---@param url string
---@param postData ByteArray|string?
---@param callback integer
function GNetworkManager:HttpSimpleRequest(url, postData, callback) end
