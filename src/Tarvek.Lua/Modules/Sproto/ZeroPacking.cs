namespace Tarvek.Lua.Modules.Sproto;

/// <summary>
/// Drops zero bytes: each group of eight becomes a bitmap of its other bytes, and those. A full bitmap instead opens a
/// run of groups that are copied as they are.
/// </summary>
internal static class ZeroPacking
{
    private const int GroupSize = 8;
    private const byte RunMark = 0xFF;
    private const int LongestRun = 256;

    public static void Pack(ReadOnlySpan<byte> bytes, ByteWriter output)
    {
        while (!bytes.IsEmpty)
        {
            var taken =
                bytes.Length >= GroupSize && !bytes[..GroupSize].Contains((byte)0)
                    ? PackRun(bytes, output)
                    : PackGroup(bytes[..Math.Min(GroupSize, bytes.Length)], output);
            bytes = bytes[taken..];
        }
    }

    public static void Unpack(ReadOnlySpan<byte> bytes, ByteWriter output)
    {
        for (var input = new ByteReader(bytes); !input.IsEmpty; )
        {
            var bitmap = input.TakeByte();
            if (bitmap == RunMark)
            {
                output.Write(input.Take((input.TakeByte() + 1) * GroupSize));
                continue;
            }

            var group = output.Extend(GroupSize);
            for (var i = 0; i < GroupSize; i++)
                group[i] = (bitmap >> i & 1) == 0 ? (byte)0 : input.TakeByte();
        }
    }

    private static int PackGroup(ReadOnlySpan<byte> group, ByteWriter output)
    {
        var (position, bitmap) = (output.Length, 0);
        output.Extend(1);
        for (var i = 0; i < group.Length; i++)
        {
            if (group[i] == 0)
                continue;

            bitmap |= 1 << i;
            output.WriteByte(group[i]);
        }
        output.Written[position] = (byte)bitmap;
        return group.Length;
    }

    private static int PackRun(ReadOnlySpan<byte> bytes, ByteWriter output)
    {
        // A group with one zero is no shorter under a bitmap, so it does not end the run.
        var (groups, most) = (1, Math.Min(LongestRun, bytes.Length / GroupSize));
        while (groups < most && bytes.Slice(groups * GroupSize, GroupSize).Count((byte)0) <= 1)
            groups++;

        output.Write([RunMark, (byte)(groups - 1)]);
        output.Write(bytes[..(groups * GroupSize)]);
        return groups * GroupSize;
    }
}
