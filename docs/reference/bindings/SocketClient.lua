---@meta

---A simpler TCP client that its script pumps. Its callback gets (0, client) when connected, (7, action id, body) for each message, 1 when closed, 2 when the connect failed, 3 when it timed out, 4 when a read failed, 5 when the peer left and (6, body) when a send failed.
---@class SocketClient
SocketClient = {}

---Connects, waiting up to connectTimeout; times are in ms, 0 for none. False if it cannot start, times out or is pending.
---@param host string
---@param port integer
---@param connectTimeout integer
---@param sendTimeout integer
---@param recvTimeout integer
---@param callable integer
---@return boolean
function SocketClient:Connect(host, port, connectTimeout, sendTimeout, recvTimeout, callable) end

---Closes the socket, if there is one, and queues event 1.
function SocketClient:Close() end

---Sends a body of up to 8188 bytes; a longer one, or a closed client, is only logged. msgId is not sent.
---@param actionId integer
---@param msgId integer
---@param buffer ByteArray|string
function SocketClient:TCPRequest(actionId, msgId, buffer) end

---Delivers the events, then the messages of one read of up to 20000 bytes. Call it every frame.
function SocketClient:Update() end

---@return SocketClient
function SocketClient.New() end
