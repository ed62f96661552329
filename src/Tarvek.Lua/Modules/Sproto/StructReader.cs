using System.Buffers.Binary;

namespace Tarvek.Lua.Modules.Sproto;

/// <summary>
/// Walks the fields of an encoded struct: a count, that many words, then data blocks. An odd word skips tags, word 0 says
/// that the value is the next block, and any other word holds a small value itself.
/// </summary>
internal ref struct StructReader
{
    public const int WordSize = sizeof(ushort);
    public const int LengthSize = sizeof(uint);

    private ByteReader words;
    private ByteReader blocks;
    private int word;
    private ReadOnlySpan<byte> block;

    public StructReader(ReadOnlySpan<byte> bytes)
    {
        blocks = new ByteReader(bytes);
        words = new ByteReader(blocks.Take((long)blocks.TakeInteger(WordSize) * WordSize));
    }

    public long Tag { get; private set; } = -1;

    /// <summary>How many bytes lie beyond the blocks read so far.</summary>
    public readonly int Unread => blocks.Rest.Length;

    public readonly ReadOnlySpan<byte> Block => word == 0 ? block : throw new LuaException("a data block is missing");

    public readonly long Integer => word == 0 ? IntegerOf(block) : word / 2 - 1;

    public static ReadOnlySpan<byte> TakeBlock(scoped ref ByteReader input) =>
        input.Take((long)input.TakeInteger(LengthSize));

    public static long IntegerOf(ReadOnlySpan<byte> bytes) =>
        bytes.Length switch
        {
            sizeof(int) => BinaryPrimitives.ReadInt32LittleEndian(bytes),
            sizeof(long) => BinaryPrimitives.ReadInt64LittleEndian(bytes),
            _ => throw new LuaException("an integer takes 4 or 8 bytes"),
        };

    public bool MoveNext()
    {
        while (!words.IsEmpty)
        {
            word = (int)words.TakeInteger(WordSize);
            if (int.IsOddInteger(word))
            {
                Tag += (word + 1) / 2;
                continue;
            }

            Tag++;
            block = word == 0 ? TakeBlock(ref blocks) : default;
            return true;
        }
        return false;
    }
}
