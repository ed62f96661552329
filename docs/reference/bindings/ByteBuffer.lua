---@meta

---Builds a message body field by field, or takes one apart; one buffer never does both. Integers are little-endian and floating-point numbers big-endian, as the servers have them. Reading a number past the end is an error.
---@class ByteBuffer
ByteBuffer = {}

---An empty buffer to write to.
---@return ByteBuffer
function ByteBuffer.New() end

---A buffer that reads these bytes from their start.
---@param data ByteArray|string
---@return ByteBuffer
function ByteBuffer.New(data) end

---Ends the buffer; using it afterwards is an error.
function ByteBuffer:Close() end

---Writes an unsigned byte.
---@param v integer
function ByteBuffer:WriteByte(v) end

---Writes an unsigned 16-bit integer.
---@param v integer
function ByteBuffer:WriteShort(v) end

---Writes a signed 32-bit integer.
---@param v integer
function ByteBuffer:WriteInt(v) end

---Writes a signed 64-bit integer.
---@param v integer
function ByteBuffer:WriteLong(v) end

---Writes a 32-bit float.
---@param v number
function ByteBuffer:WriteFloat(v) end

---Writes a 64-bit float.
---@param v number
function ByteBuffer:WriteDouble(v) end

---Writes a 16-bit length and a text's UTF-8 bytes; more than 65535 of them is an error and writes nothing.
---@param v string
function ByteBuffer:WriteString(v) end

---Writes a 32-bit length and the bytes.
---@param v ByteArray|string
function ByteBuffer:WriteBytes(v) end

---Writes what ReadBuffer gave, as WriteBytes would.
---@param strBuffer LuaStringBuffer
function ByteBuffer:WriteBuffer(strBuffer) end

---Reads an unsigned byte.
---@return integer
function ByteBuffer:ReadByte() end

---Reads an unsigned 16-bit integer.
---@return integer
function ByteBuffer:ReadShort() end

---Reads a signed 32-bit integer.
---@return integer
function ByteBuffer:ReadInt() end

---Reads a signed 64-bit integer.
---@return integer
function ByteBuffer:ReadLong() end

---Reads a 32-bit float.
---@return number
function ByteBuffer:ReadFloat() end

---Reads a 64-bit float.
---@return number
function ByteBuffer:ReadDouble() end

---Reads a 16-bit length and that many UTF-8 bytes, or as many as remain.
---@return string
function ByteBuffer:ReadString() end

---Reads a 32-bit length and that many bytes, or as many as remain; a negative length is an error.
---@return ByteArray|string
function ByteBuffer:ReadBytes() end

---Reads as ReadBytes does, into an object that only WriteBuffer takes.
---@return LuaStringBuffer
function ByteBuffer:ReadBuffer() end

---A copy of everything written so far.
---@return ByteArray|string
function ByteBuffer:ToBytes() end

---Makes sure that everything written is in the buffer.
function ByteBuffer:Flush() end
