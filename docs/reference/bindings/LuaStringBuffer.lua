---@meta

---Bytes that a script carries from one `ByteBuffer` to another without looking at them.
---@class LuaStringBuffer
LuaStringBuffer = {}
