namespace Tarvek.Lua.Modules;

/// <summary>Walks the options of a <c>struct</c> format, keeping the byte order and alignment that they set.</summary>
internal ref struct StructFormat(ReadOnlySpan<byte> format)
{
    private const int WidestValue = sizeof(long);

    private ReadOnlySpan<byte> rest = format;
    private int alignment = 1;

    public bool IsBigEndian { get; private set; }

    /// <summary>The letter of the current item.</summary>
    public char Option { get; private set; }

    /// <summary>The bytes that the current item takes; 0 when that depends on its value.</summary>
    public int Size { get; private set; }

    public readonly bool IsSigned => char.IsAsciiLetterLower(Option);

    public bool MoveNext()
    {
        while (!rest.IsEmpty)
        {
            Option = (char)rest[0];
            rest = rest[1..];
            if (Option is '<' or '>')
                IsBigEndian = Option == '>';
            else if (Option == '!')
                alignment = TakeAlignment();
            else if (Option != ' ')
            {
                Size = TakeSize();
                return true;
            }
        }
        return false;
    }

    /// <summary>The bytes of padding that the current item needs before it, were it to start at an offset.</summary>
    public readonly int PaddingAt(long offset)
    {
        var boundary = Option is 'c' or 's' ? 1 : Math.Min(Size, alignment);
        return (int)((boundary - offset % boundary) % boundary);
    }

    private int TakeSize() =>
        Option switch
        {
            'b' or 'B' or 'x' => 1,
            'h' or 'H' => sizeof(short),
            'f' => sizeof(float),
            'l' or 'L' or 'T' or 'd' => WidestValue,
            'i' or 'I' => TakeNumber(sizeof(int)) is >= 1 and <= WidestValue and var size
                ? size
                : throw new LuaException($"an integer takes 1 to {WidestValue} bytes"),
            'c' => TakeNumber(1),
            's' => 0,
            _ => throw new LuaException($"invalid format option '{Option}'"),
        };

    private int TakeAlignment() =>
        TakeNumber(WidestValue) is var number && int.IsPow2(number)
            ? number
            : throw new LuaException($"alignment {number} is not a power of 2");

    private int TakeNumber(int fallback)
    {
        var length = rest.IndexOfAnyExceptInRange((byte)'0', (byte)'9');
        var digits = length < 0 ? rest : rest[..length];
        rest = rest[digits.Length..];
        if (digits.IsEmpty)
            return fallback;

        return int.TryParse(digits, out var number)
            ? number
            : throw new LuaException("a size in the format is too large");
    }
}
