using System.Buffers.Binary;
using System.Text;

namespace Tarvek.Client.Net;

/// <summary>
/// Builds a message body field by field, or takes one apart; one buffer never does both. Integers are little-endian and
/// floating-point numbers big-endian, as the servers have them. Reading a number past the end is an error.
/// </summary>
[ScriptClass]
internal sealed class ByteBuffer
{
    private readonly MemoryStream stream;
    private BinaryWriter? writer;
    private BinaryReader? reader;

    /// <summary>An empty buffer to write to.</summary>
    public ByteBuffer() => writer = new BinaryWriter(stream = new MemoryStream());

    /// <summary>A buffer that reads these bytes from their start.</summary>
    public ByteBuffer(byte[] data) => reader = new BinaryReader(stream = new MemoryStream(data));

    private BinaryWriter Writer => writer ?? throw new InvalidOperationException("The buffer is not open for writing.");

    private BinaryReader Reader => reader ?? throw new InvalidOperationException("The buffer is not open for reading.");

    /// <summary>Ends the buffer; using it afterwards is an error.</summary>
    public void Close() => (writer, reader) = (null, null);

    /// <summary>Writes an unsigned byte.</summary>
    public void WriteByte(byte v) => Writer.Write(v);

    /// <summary>Writes an unsigned 16-bit integer.</summary>
    public void WriteShort(ushort v) => Writer.Write(v);

    /// <summary>Writes a signed 32-bit integer.</summary>
    public void WriteInt(int v) => Writer.Write(v);

    /// <summary>Writes a signed 64-bit integer.</summary>
    public void WriteLong(long v) => Writer.Write(v);

    /// <summary>Writes a 32-bit float.</summary>
    public void WriteFloat(float v) => WriteInt(BinaryPrimitives.ReverseEndianness(BitConverter.SingleToInt32Bits(v)));

    /// <summary>Writes a 64-bit float.</summary>
    public void WriteDouble(double v) =>
        WriteLong(BinaryPrimitives.ReverseEndianness(BitConverter.DoubleToInt64Bits(v)));

    /// <summary>Writes a 16-bit length and a text's UTF-8 bytes; more than 65535 of them is an error and writes nothing.</summary>
    public void WriteString(string v)
    {
        var utf8 = Encoding.UTF8.GetBytes(v);
        if (utf8.Length > ushort.MaxValue)
            throw new ArgumentException($"A text of {utf8.Length} bytes does not fit its 16-bit length.");

        WriteShort((ushort)utf8.Length);
        Writer.Write(utf8);
    }

    /// <summary>Writes a 32-bit length and the bytes.</summary>
    public void WriteBytes(byte[] v)
    {
        WriteInt(v.Length);
        Writer.Write(v);
    }

    /// <summary>Writes what ReadBuffer gave, as WriteBytes would.</summary>
    public void WriteBuffer(LuaStringBuffer strBuffer) => WriteBytes(strBuffer.buffer);

    /// <summary>Reads an unsigned byte.</summary>
    public byte ReadByte() => Reader.ReadByte();

    /// <summary>Reads an unsigned 16-bit integer.</summary>
    public ushort ReadShort() => Reader.ReadUInt16();

    /// <summary>Reads a signed 32-bit integer.</summary>
    public int ReadInt() => Reader.ReadInt32();

    /// <summary>Reads a signed 64-bit integer.</summary>
    public long ReadLong() => Reader.ReadInt64();

    /// <summary>Reads a 32-bit float.</summary>
    public float ReadFloat() => BitConverter.Int32BitsToSingle(BinaryPrimitives.ReverseEndianness(ReadInt()));

    /// <summary>Reads a 64-bit float.</summary>
    public double ReadDouble() => BitConverter.Int64BitsToDouble(BinaryPrimitives.ReverseEndianness(ReadLong()));

    /// <summary>Reads a 16-bit length and that many UTF-8 bytes, or as many as remain.</summary>
    public string ReadString() => Encoding.UTF8.GetString(ReadAtMost(ReadShort()));

    /// <summary>Reads a 32-bit length and that many bytes, or as many as remain; a negative length is an error.</summary>
    public byte[] ReadBytes() => ReadAtMost(ReadInt());

    /// <summary>Reads as ReadBytes does, into an object that only WriteBuffer takes.</summary>
    public LuaStringBuffer ReadBuffer() => new(ReadBytes());

    /// <summary>A copy of everything written so far.</summary>
    public byte[] ToBytes()
    {
        Flush();
        return stream.ToArray();
    }

    /// <summary>Makes sure that everything written is in the buffer.</summary>
    public void Flush() => Writer.Flush();

    // The count comes from a peer, so it must not decide how much is allocated.
    private byte[] ReadAtMost(int count) => Reader.ReadBytes((int)Math.Min(count, stream.Length - stream.Position));
}
