local function written(write)
  local buffer = ByteBuffer.New()
  write(buffer)
  return buffer:ToBytes():ToString()
end

test("each kind of field has its bytes and reads back", function()
  for _, case in ipairs({
    { "Byte", 255, "\255" },
    { "Short", 65534, "\254\255" },
    { "Int", -2, "\254\255\255\255" },
    { "Long", 9007199254740993LL, "\1\0\0\0\0\0\32\0" },
    { "Float", 1, "\63\128\0\0" },
    { "Double", -2, "\192\0\0\0\0\0\0\0" },
    { "String", "a你", "\4\0a你" },
    { "String", "", "\0\0" },
  }) do
    local kind, value, bytes = unpack(case)
    local function write(buffer)
      buffer["Write" .. kind](buffer, value)
    end
    expect.equal({ written(write), ByteBuffer["Read" .. kind](ByteBuffer.New(bytes)) }, { bytes, value }, kind)
  end
end)

test("runs of bytes pass through unchanged", function()
  local source = ByteBuffer.New("\2\0\0\0\0\255\1\0\0\0z")
  local function copy(buffer)
    buffer:WriteBytes(source:ReadBytes())
    buffer:WriteBuffer(source:ReadBuffer())
  end
  expect.equal(written(copy), "\2\0\0\0\0\255\1\0\0\0z")
end)

test("a length that claims too much gives what remains", function()
  expect.equal(ByteBuffer.New("\255\255\255\127ab"):ReadBytes():ToString(), "ab")
  expect.equal(ByteBuffer.New("\255\255ab"):ReadString(), "ab")
end)

test("misuse is an error", function()
  local writing, closed = ByteBuffer.New(), ByteBuffer.New("a")
  closed:Close()
  expect.raises(writing.WriteString, writing, ("a"):rep(65536))
  expect.equal(#writing:ToBytes(), 0)
  expect.raises(ByteBuffer.ReadByte, writing)
  expect.raises(ByteBuffer.ReadByte, closed)
  expect.raises(ByteBuffer.ToBytes, ByteBuffer.New("a"))
  expect.raises(ByteBuffer.ReadInt, ByteBuffer.New("abc"))
  expect.raises(ByteBuffer.ReadBytes, ByteBuffer.New("\255\255\255\255"))
end)
