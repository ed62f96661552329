---@meta

---Framed messages over a WebSocket, with no need of pumping. Its callback gets (0, connection) when open and (7, action id, body) for each message; with a code and a text, 1 when closed, 3 when the server cannot be reached, 2 on any other socket error and 4 on any other failure.
---@class WebSocketNet
---@field name string? The address that was given to Connect, by which the connection manager knows the connection.
WebSocketNet = {}

---Opens a "ws://" or "wss://" address. Always true: a failure arrives as an event.
---@param host string
---@param callable integer
---@return boolean
function WebSocketNet:Connect(host, callable) end

---Closes with status 1000; event 1 follows. Does nothing when already closed.
function WebSocketNet:Close() end

---Sends a body of up to 16380 bytes; a longer one, or a closed connection, is only logged. msgId is not sent.
---@param actionId integer
---@param msgId integer
---@param buffer ByteArray|string
function WebSocketNet:TCPRequest(actionId, msgId, buffer) end

---@return WebSocketNet
function WebSocketNet.New() end
