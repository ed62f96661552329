/*
 * Checks the Lua `struct` module, which turns values into bytes and back as a format string
 * directs. Valid formats are compared with bytes written out by hand, in both directions, and the
 * rest checks refusals and damaged data or formats.
 */
namespace Tarvek.Lua.Tests.Modules;

public sealed class StructTests : ModuleTest
{
    /// <summary>
    /// `&gt;` and `&lt;` change the byte order for what follows them. `!4` caps alignment at four,
    /// so the double starts at offset 12 rather than 16, for 20 bytes in all. `unpack` also returns
    /// the next position, counted from 1. `size` is not asked about `s`, whose length depends on
    /// the value.
    /// </summary>
    [Theory]
    [InlineData("bBhH", "-2, 254, -2, 513", "FE FE FE FF 01 02")]
    [InlineData(">hi3I<i", "-2, -65536, 4294967295, 1", "FF FE FF 00 00 FF FF FF FF 01 00 00 00")]
    [InlineData(">l<T", "-2, 2^40", "FF FF FF FF FF FF FF FE 00 00 00 00 00 01 00 00")]
    [InlineData(
        ">Li8",
        "18446744073709551615ULL, -9007199254740993LL",
        "FF FF FF FF FF FF FF FF FF DF FF FF FF FF FF FF"
    )]
    [InlineData(">f<d", "1.5, -2", "3F C0 00 00 00 00 00 00 00 00 00 C0")]
    [InlineData("!4 b i b d", "1, 2, 3, 0", "01 00 00 00 02 00 00 00 03 00 00 00 00 00 00 00 00 00 00 00")]
    [InlineData("!bxc3h", "1, 'a\\0c', 2", "01 00 61 00 63 00 02 00")]
    [InlineData("ss", "'hi', ''", "68 69 00 00")]
    public void PacksAndUnpacks(string format, string values, string bytes) =>
        Run(
            $$"""
            local format, bytes = "{{format}}", unhex "{{bytes}}"
            same(hex(struct.pack(format, {{values}})), hex(bytes))
            same({ struct.unpack(format, bytes) }, { {{values}}, #bytes + 1 })
            if not format:find "s" then same(struct.size(format), #bytes) end
            """
        );

    /// <summary>
    /// `c0` takes its length from the number before it, and that number is not returned. Reading
    /// starts at position 3, past the two question marks, and six bytes later the next position is
    /// 9.
    /// </summary>
    [Fact]
    public void ALengthPrefixSizesTheStringAfterIt() =>
        Run(
            """
            local bytes = struct.pack(">Hc0b", 3, "abc", 9)
            same({ struct.unpack(">Hc0b", "??" .. bytes, 3) }, { "abc", 9, 9 })
            """
        );

    /// <summary>
    /// Lengths come from the data, so 4294967295 and -1 must both be refused, as must position 0,
    /// which lies before the string. The last case asks for 100000 results at once and only
    /// requires an error, whatever its text.
    /// </summary>
    [Fact]
    public void RefusesWhatItCannotDo() =>
        Run(
            """
            raises("too short", struct.unpack, "i", "abc")
            raises("too short", struct.unpack, "b", "a", 0)
            raises("too short", struct.unpack, "Ic0", "\255\255\255\255")
            raises("too short", struct.unpack, "bc0", "\255a")
            raises("too short", struct.pack, "c2000000000", "a")
            raises("needs a length", struct.unpack, "c0", "a")
            raises("unfinished", struct.unpack, "s", "a")
            raises("number expected", struct.pack, "ii", 1)
            raises("invalid format", struct.pack, "q", 1)
            raises("1 to 8", struct.size, "i9")
            raises("power of 2", struct.size, "!3")
            raises("no fixed size", struct.size, "s")
            assert(not pcall(struct.unpack, ("b"):rep(100000), ("a"):rep(100000)))
            """
        );

    [Fact]
    public void SurvivesGarbage()
    {
        AssertSurvivesGarbage(
            BytesOf("struct.pack('!>hc0sdi3', 2, 'ab', 'cd', 1, 2)"),
            "struct.unpack('!>hc0sdi3', input)"
        );
        // Now the format is damaged, while the data stay fixed at 80 bytes.
        AssertSurvivesGarbage("!4>bc0 i3sxdc2"u8.ToArray(), "struct.unpack(input, ('\\1\\0'):rep(40))");
    }
}
