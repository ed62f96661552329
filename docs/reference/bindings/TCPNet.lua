---@meta

---A connection to a game server. Its callback gets (0, connection) when connected, (7, action id, body, message id) for each message, and (1, text) when disconnected, (2, text) when the connect failed or (4, text) when a read did.
---@class TCPNet
---@field connectCallback integer The callback id that gets every event and message, those already queued included.
---@field name string? The address that was last given to Connect.
---@field IsConnected boolean True from event 0 until the connection is closed. It stays true when the peer leaves: see IsOpen.
---@field IsConnecting boolean True while a connect is pending.
---@field useReSynPkt boolean A flag for the scripts' own use, which every Connect sets.
TCPNet = {}

---Delivers the messages that have arrived, then the events. The connection manager calls it every frame.
function TCPNet:Update() end

---Closes the socket; the events that callbacks cause on it during the next Update are dropped as well.
function TCPNet:ShutDown() end

---Queues event 1 with this text.
---@param code integer
---@param msg string
function TCPNet:OnDisconnect(code, msg) end

---Queues event 1 with this text.
---@param code integer
---@param msg string
function TCPNet:OnSendErr(code, msg) end

---Queues event 2 with this text.
---@param code integer
---@param msg string
function TCPNet:OnConnectExcep(code, msg) end

---Fetches a recording and appends it; calls back (count, first stamp, last stamp), or three zeros on failure.
---@param url string
---@param callback integer
function TCPNet:GetActions(url, callback) end

---Forgets the recording.
function TCPNet:ClearAction() end

---Takes the first recorded frame and delivers it like a live message; calls back (9, 0) when there is none.
---@param callback integer
function TCPNet:ProcAction(callback) end

---Takes and delivers the frame at an index from 0; calls back (7, 0) past the end. A negative index is an error.
---@param idx integer
---@param callback integer
function TCPNet:ProcActionByIdx(idx, callback) end

---Takes and delivers the first frame if it is due by the time stamp; else calls back (7, 0), or (9, 0) when none is left.
---@param timestamp integer
---@param callback integer
function TCPNet:ProcTSAction(timestamp, callback) end

---Takes and delivers every leading frame that is due, then calls back (7, 0), or (9, 0) when none is left.
---@param timestamp integer
---@param callback integer
function TCPNet:ProcTSAllAction(timestamp, callback) end

---Connects to "host:port" unless a connect is pending, waiting up to timeout for it. Times are in ms, 0 for none; a bad address is an error.
---@param addr string
---@param cb integer
---@param timeout integer
---@param nDelay boolean
---@param sendTimeout integer
---@param recvTimeout integer
function TCPNet:Connect(addr, cb, timeout, nDelay, sendTimeout, recvTimeout) end

---Sends a body of up to 8184 bytes. A longer one is logged and dropped; a closed connection gives event 1.
---@param actionId integer
---@param msgId integer
---@param buffer ByteArray|string
function TCPNet:TCPRequest(actionId, msgId, buffer) end

---Whether the socket still looks open; false once the peer has closed it. May take a millisecond.
---@return boolean
function TCPNet:IsOpen() end

---Closes the socket without an event, and forgets the recording and the frames that wait to be sent.
function TCPNet:Close() end

---@return TCPNet
function TCPNet.New() end
