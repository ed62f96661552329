/*
 * Converts between Lua values and byte strings by walking a StructFormat, which supplies the
 * option, size and padding of each item. Pack and Unpack carry numbers as the raw bits of a ulong,
 * which InWireOrder swaps for big-endian items, while text is copied as bytes. Unpack leaves its
 * results on the Lua stack as it goes, and the option "c0" takes its length back from there.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tarvek.Lua.Modules;

/// <summary>The <c>struct</c> module: packs values into byte strings by a format, and unpacks them.</summary>
public static class StructModule
{
    public static LuaModule Create() =>
        new("struct")
        {
            IsGlobal = true,
            ["pack"] = Pack,
            ["unpack"] = Unpack,
            ["size"] = Size,
        };

    private static int Pack(LuaStack lua)
    {
        using var output = new ByteWriter();
        var format = new StructFormat(lua.ToBytes(1));
        // Values start at the second argument; padding and 'x' use up none.
        for (var argument = 2; format.MoveNext(); )
        {
            output.Extend(format.PaddingAt(output.Length)).Clear();
            if (format.Option == 'x')
                output.WriteByte(0);
            else if (format.Option is 'c' or 's')
                PackText(TextAt(lua, argument++), format, output);
            else
                output.WriteInteger(InWireOrder(BitsAt(lua, argument++, format), format), format.Size);
        }

        lua.PushBytes(output.Written);
        return 1;
    }

    private static int Unpack(LuaStack lua)
    {
        var format = new StructFormat(lua.ToBytes(1));
        var data = lua.ToBytes(2);
        var input = new ByteReader(data);
        // The start position counts from 1, so 3 skips two bytes. Subtracting a long keeps the
        // lowest int from wrapping.
        input.Take(lua.IsNil(3) ? 0 : lua.Read<int>(3) - 1L);

        // Whatever lies above this mark is a result, which gives both the return count and the
        // limit for PopLength.
        var arguments = lua.Top;
        while (format.MoveNext())
        {
            lua.Reserve(2);
            // The offset is measured from the start of the data, not from the start position, so
            // alignment does not depend on where reading began.
            input.Take(format.PaddingAt(data.Length - input.Rest.Length));
            if (format.Option == 'x')
                input.Take(1);
            else if (format.Option == 's')
                lua.PushBytes(TakeTerminated(ref input));
            else if (format.Option == 'c')
                lua.PushBytes(input.Take(format.Size > 0 ? format.Size : PopLength(lua, arguments)));
            else
                PushNumber(lua, InWireOrder(input.TakeInteger(format.Size), format), format);
        }

        // The last result is the position after the bytes read, counted from 1, which can serve as
        // the third argument of a further call.
        lua.PushNumber(data.Length - input.Rest.Length + 1);
        return lua.Top - arguments;
    }

    private static int Size(LuaStack lua)
    {
        long total = 0;
        for (var format = new StructFormat(lua.ToBytes(1)); format.MoveNext(); )
        {
            if (format.Size == 0)
                throw new LuaException("the options 's' and 'c0' have no fixed size");

            // With "!4bi", 'b' brings the total to 1, then 'i' adds 3 bytes of padding and 4 of
            // its own, making 8.
            total += format.PaddingAt(total) + (long)format.Size;
        }

        lua.PushNumber(total);
        return 1;
    }

    private static ReadOnlySpan<byte> TextAt(LuaStack lua, int argument) =>
        lua.TypeAt(argument) == LuaType.Number ? Encoding.UTF8.GetBytes(lua.ToText(argument)) : lua.ToBytes(argument);

    private static ulong BitsAt(LuaStack lua, int argument, in StructFormat format) =>
        format.Option switch
        {
            'f' => BitConverter.SingleToUInt32Bits((float)lua.ToNumber(argument)),
            'd' => BitConverter.DoubleToUInt64Bits(lua.ToNumber(argument)),
            _ => lua.Read<ulong>(argument),
        };

    /// <summary>Swaps the bytes of a big-endian item; doing so twice gives the value back.</summary>
    private static ulong InWireOrder(ulong bits, in StructFormat format) =>
        format.IsBigEndian ? BinaryPrimitives.ReverseEndianness(bits << UnusedBits(format)) : bits;

    /// <summary>
    /// The bits of a ulong above the item. A 2-byte item leaves 48: as big-endian, 0x1234 is
    /// shifted to the top and reversed to 0x3412.
    /// </summary>
    private static int UnusedBits(in StructFormat format) => 8 * (sizeof(ulong) - format.Size);

    private static void PackText(ReadOnlySpan<byte> text, in StructFormat format, ByteWriter output)
    {
        // A size of 0, from 's' or "c0", takes the whole text; otherwise longer text is cut to the
        // size.
        if (text.Length < format.Size)
            throw new LuaException("string too short");

        output.Write(format.Size == 0 ? text : text[..format.Size]);
        if (format.Option == 's')
            output.WriteByte(0);
    }

    private static ReadOnlySpan<byte> TakeTerminated(scoped ref ByteReader input) =>
        input.Rest.IndexOf((byte)0) is >= 0 and var length
            ? input.Take(length + 1)[..length]
            : throw new LuaException("unfinished string in data");

    /// <summary>The string of "c0" takes the place of the length that was unpacked before it.</summary>
    private static long PopLength(LuaStack lua, int arguments)
    {
        // Without the check against the mark, an argument of the call could be popped as a length.
        // For "bc0", the bytes 3, 'a', 'b', 'c' give "abc" and the position 5.
        if (lua.Top == arguments || lua.TypeAt(-1) != LuaType.Number)
            throw new LuaException("the option 'c0' needs a length before it");

        var length = (long)lua.ToNumber(-1);
        lua.Pop();
        return length;
    }

    private static void PushNumber(LuaStack lua, ulong bits, in StructFormat format)
    {
        // 'f' and 'd' come first because their lower case also counts as signed. For signed
        // integers, the left shift moves the sign bit to the top and the arithmetic right shift
        // spreads it: one byte 0xFF becomes -1.
        if (format.Option == 'f')
            lua.PushNumber(BitConverter.UInt32BitsToSingle((uint)bits));
        else if (format.Option == 'd')
            lua.PushNumber(BitConverter.UInt64BitsToDouble(bits));
        else if (format.IsSigned)
            lua.Push((long)(bits << UnusedBits(format)) >> UnusedBits(format));
        else
            lua.Push(bits);
    }
}
