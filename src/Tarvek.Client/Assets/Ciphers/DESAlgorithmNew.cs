using System.Text;

namespace Tarvek.Client.Assets.Ciphers;

/// <summary>
/// A relative of DES that turns passwords into percent-escaped text. It has the standard's tables, but takes bits least
/// significant first and does not swap the halves at the end, so no standard cipher can stand in for it. While a block
/// is worked on, each of its bits has a byte to itself.
/// </summary>
internal sealed partial class DESAlgorithmNew
{
    public const int ENCRYPT = 0;
    public const int DECRYPT = 1;

    private const string HEXCODE = "0123456789ABCDEF";
    private const int BlockBytes = 8;
    private const int BlockBits = 64;
    private const int HalfBits = 32;
    private const int RoundKeyBits = 48;
    private const int KeyHalfBits = 28;
    private const int Rounds = 16;

    private readonly byte[][] subKey = [.. Enumerable.Range(0, Rounds).Select(_ => new byte[RoundKeyBits])];

    public string EncodePwd(string sourcePwd, string securityKey) => new(encode(securityKey, sourcePwd));

    public string DecodePwd(string pwd, string securityKey) =>
        Encoding.Unicode.GetString(decode(securityKey, pwd)).TrimEnd('\0');

    public char[] encode(string key, string dataIn) => transCode(Run(key, string2Byte(dataIn), ENCRYPT));

    /// <exception cref="FormatException">The text ends within an escape or a block.</exception>
    public byte[] decode(string key, ReadOnlySpan<char> data) => Run(key, deTransCode(data), DECRYPT);

    /// <summary>The text as UTF-16LE, padded with zeros to whole blocks.</summary>
    public static byte[] string2Byte(string input)
    {
        var bytes = Encoding.Unicode.GetBytes(input);
        Array.Resize(ref bytes, (bytes.Length + BlockBytes - 1) / BlockBytes * BlockBytes);
        return bytes;
    }

    /// <summary>Writes ASCII letters and digits as they are, and every other byte as "%" and two hexadecimal digits.</summary>
    public static char[] transCode(byte[] data) =>
        [
            .. data.SelectMany(value =>
                char.IsAsciiLetterOrDigit((char)value)
                    ? $"{(char)value}"
                    : $"%{HEXCODE[DesCopy.MoveByte(value, 4)]}{HEXCODE[value & 15]}"
            ),
        ];

    /// <summary>Undoes <see cref="transCode"/>. Any character but a letter or digit starts an escape.</summary>
    public static byte[] deTransCode(ReadOnlySpan<char> data)
    {
        List<byte> bytes = [];
        for (var i = 0; i < data.Length; i++)
        {
            if (char.IsAsciiLetterOrDigit(data[i]))
                bytes.Add((byte)data[i]);
            else if (i + 2 < data.Length)
                bytes.Add((byte)(convert(data[++i]) * 16 + convert(data[++i])));
            else
                throw new FormatException("The cipher text ends within an escape.");
        }
        return [.. bytes];
    }

    /// <summary>A digit's value in bases up to 36; 0 for any other character.</summary>
    public static int convert(char c) =>
        char.IsAsciiDigit(c) ? c - '0'
        : char.IsAsciiLetter(c) ? char.ToLowerInvariant(c) - 'a' + 10
        : 0;

    /// <summary>Replaces a plain text, not a pattern.</summary>
    public static string replaceAll(string src, string regex, string replacement) =>
        src.Replace(regex, replacement, StringComparison.Ordinal);

    /// <summary>Derives the round keys from the first eight bytes of a key, which is padded with zeros.</summary>
    public void generateKey(byte[] Key)
    {
        var block = new byte[BlockBytes];
        DesCopy.Copy(Key, 0, block, 0, Math.Min(Key.Length, BlockBytes));

        Span<byte> bits = stackalloc byte[BlockBits];
        byte2Bit(bits, block);
        transform(bits, bits, PC1_Table);
        for (var round = 0; round < Rounds; round++)
        {
            rotateL(bits[..KeyHalfBits], LOOP_TABLE[round]);
            rotateL(bits.Slice(KeyHalfBits, KeyHalfBits), LOOP_TABLE[round]);
            transform(subKey[round], bits, PC2_TABLE);
        }
    }

    /// <summary>Enciphers or deciphers one block, in place if need be.</summary>
    public void desRun(Span<byte> outb, ReadOnlySpan<byte> inb, int type)
    {
        Span<byte> bits = stackalloc byte[BlockBits];
        Span<byte> saved = stackalloc byte[HalfBits];
        byte2Bit(bits, inb);
        transform(bits, bits, IP_TABLE);

        // Deciphering is the same with the halves' roles exchanged and the keys in reverse.
        var mixed = bits.Slice(type == ENCRYPT ? HalfBits : 0, HalfBits);
        var other = bits.Slice(type == ENCRYPT ? 0 : HalfBits, HalfBits);
        for (var round = 0; round < Rounds; round++)
        {
            mixed.CopyTo(saved);
            function(mixed, subKey[type == ENCRYPT ? round : Rounds - 1 - round]);
            xor(mixed, other);
            saved.CopyTo(other);
        }

        transform(bits, bits, IPR_TABLE);
        bit2Byte(outb, bits);
    }

    private static void byte2Bit(Span<byte> bits, ReadOnlySpan<byte> bytes)
    {
        for (var i = 0; i < bits.Length; i++)
            bits[i] = (byte)(bytes[i / 8] >> (i % 8) & 1);
    }

    private static void bit2Byte(Span<byte> bytes, ReadOnlySpan<byte> bits)
    {
        bytes[..(bits.Length / 8)].Clear();
        for (var i = 0; i < bits.Length; i++)
            bytes[i / 8] |= (byte)(bits[i] << (i % 8));
    }

    /// <summary>Picks bits by a table of positions counted from 1. Input and output may be the same.</summary>
    private static void transform(Span<byte> output, ReadOnlySpan<byte> input, ReadOnlySpan<byte> table)
    {
        Span<byte> picked = stackalloc byte[table.Length];
        for (var i = 0; i < table.Length; i++)
            picked[i] = input[table[i] - 1];
        picked.CopyTo(output);
    }

    private static void rotateL(Span<byte> bits, int places)
    {
        bits[..places].Reverse();
        bits[places..].Reverse();
        bits.Reverse();
    }

    private static void xor(Span<byte> target, ReadOnlySpan<byte> mask)
    {
        for (var i = 0; i < target.Length; i++)
            target[i] ^= mask[i];
    }

    private static void sBox(Span<byte> half, ReadOnlySpan<byte> expanded)
    {
        for (var box = 0; box < 8; box++)
        {
            var six = expanded.Slice(box * 6, 6);
            var (row, column) = (six[0] * 2 + six[5], six[1] * 8 + six[2] * 4 + six[3] * 2 + six[4]);
            byte2Bit(half.Slice(box * 4, 4), [S_BOXSINGLE[box * 64 + row * 16 + column]]);
        }
    }

    /// <summary>The round function, in place.</summary>
    private static void function(Span<byte> half, ReadOnlySpan<byte> roundKey)
    {
        Span<byte> expanded = stackalloc byte[RoundKeyBits];
        transform(expanded, half, E_TABLE);
        xor(expanded, roundKey);
        sBox(half, expanded);
        transform(half, half, P_TABLE);
    }

    private byte[] Run(string key, byte[] data, int type)
    {
        if (data.Length % BlockBytes != 0)
            throw new FormatException("The cipher text ends within a block.");

        generateKey(Encoding.UTF8.GetBytes(key));
        for (var start = 0; start < data.Length; start += BlockBytes)
            desRun(data.AsSpan(start), data.AsSpan(start), type);
        return data;
    }
}
