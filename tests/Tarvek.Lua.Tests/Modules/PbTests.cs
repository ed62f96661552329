/*
 * Checks the Lua `pb` module against `protoc`, run as a separate process. The constructor writes
 * two schemas to a folder, has `protoc` compile them and loads the result into Lua, so each test
 * starts with those types known. The theory gets its expected bytes from `protoc` at run time,
 * while the other tests use hand-written bytes, wrong values and damaged input. C# hands data to
 * Lua through globals set with `Set`, which the scripts passed to `Run` then read.
 */
using System.Diagnostics;
using System.Text;

namespace Tarvek.Lua.Tests.Modules;

/// <summary>The reference is the protocol-buffer compiler: each side must read what the other writes.</summary>
public sealed class PbTests : ModuleTest
{
    /// <summary>
    /// The proto3 half has a field of each scalar type but float variants aside, plus presence, a
    /// oneof, maps and a recursive message. Field number 536870911 is 2^29 - 1, the highest the
    /// format allows, so its tag takes five bytes. `Empty` has no fields, which makes everything
    /// decoded as it unknown.
    /// </summary>
    private const string Modern = """
        syntax = "proto3";
        package game;
        message Scalars {
          double d = 1; float f = 2; int32 i32 = 3; int64 i64 = 4; uint32 u32 = 5; uint64 u64 = 6; sint32 s32 = 7; sint64 s64 = 8;
          fixed32 f32 = 9; fixed64 f64 = 10; sfixed32 sf32 = 11; sfixed64 sf64 = 12; bool b = 13; string s = 14; bytes raw = 536870911;
        }
        message Hero {
          enum Job { NONE = 0; MAGE = 2; }
          Job job = 1; optional int32 level = 2; Hero friend = 3; repeated sint32 marks = 4;
          oneof pay { int32 gold = 5; string card = 6; }
        }
        message Bags { map<string, int32> counts = 1; map<int64, Hero> heroes = 2; }
        message Empty {}
        """;

    /// <summary>
    /// The proto2 half covers what proto3 lacks or does otherwise: groups, explicit defaults and
    /// repeated numbers that are unpacked unless marked. The default of `big` is -(2^53 + 1), which
    /// a double cannot hold, so it shows whether the module keeps all 64 bits.
    /// </summary>
    private const string Old = """
        syntax = "proto2";
        message Lists {
          repeated int32 plain = 1; repeated fixed32 packed = 2 [packed = true]; repeated string texts = 3; optional int32 zero = 4;
          optional group Extra = 5 { optional int32 n = 6; }
        }
        message Defaults {
          enum Mode { A = 1; B = 2; }
          optional int64 big = 1 [default = -9007199254740993]; optional float f = 2 [default = -inf]; optional bool b = 3 [default = true];
          optional bytes raw = 4 [default = "\000\377\n\\"]; optional string s = 5 [default = "你"]; optional Mode mode = 6 [default = B];
          optional int32 none = 7;
        }
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarvek-test-");

    /// <summary>
    /// The schemas must be on disk before `protoc` runs, since it is given their names relative to
    /// the folder. It writes the descriptor set to its standard output, which `Protoc` returns as
    /// bytes, so this needs a system with /dev/stdout.
    /// </summary>
    public PbTests()
    {
        File.WriteAllText(Path.Join(folder.FullName, "modern.proto"), Modern);
        File.WriteAllText(Path.Join(folder.FullName, "old.proto"), Old);
        Set("descriptors", Protoc("--descriptor_set_out=/dev/stdout", []));
        Run("assert(pb.load(descriptors))");
    }

    public override void Dispose()
    {
        folder.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// A field without presence is left out when it holds its default, yet is filled in on
    /// decoding: an empty Hero reads as job 'NONE' and no marks. `level` and `gold` have presence,
    /// so their zeros are written. Integers beyond a double's exact range appear as text after '#'.
    /// The '@' becomes 20000 letters, whose length needs a three-byte varint (A0 9C 01).
    /// </summary>
    [Theory]
    [InlineData(
        "game.Scalars",
        """
            d: 0.1 f: -1.5 i32: -2147483648 i64: -9223372036854775808 u32: 4294967295 u64: 18446744073709551615 s32: -2147483648
            s64: -9007199254740992 f32: 4294967295 f64: 9007199254740993 sf32: -1 sf64: -2 b: true s: "你" raw: "\000\377"
            """,
        """
            d = 0.1, f = -1.5, i32 = -2^31, i64 = "#-9223372036854775808", u32 = 2^32 - 1, u64 = "#18446744073709551615", s32 = -2^31,
            s64 = -2^53, f32 = 2^32 - 1, f64 = "#9007199254740993", sf32 = -1, sf64 = -2, b = true, s = "你", raw = "\0\255"
            """
    )]
    [InlineData("game.Hero", "", "job = 'NONE', marks = {}")]
    [InlineData(
        "game.Hero",
        "job: MAGE level: 0 marks: [-1, 300] gold: 0",
        "job = 'MAGE', level = 0, marks = { -1, 300 }, gold = 0"
    )]
    [InlineData(
        "game.Hero",
        "job: 7 friend { card: '@' }",
        "job = 7, marks = {}, friend = { job = 'NONE', marks = {}, card = ('x'):rep(20000) }"
    )]
    [InlineData(
        "game.Bags",
        "counts { key: '' value: 0 } heroes { key: -5 value {} }",
        "counts = { [''] = 0 }, heroes = { [-5] = { job = 'NONE', marks = {} } }"
    )]
    [InlineData(
        ".Lists",
        "plain: [1, -1] packed: [2, 3] texts: ['a', ''] zero: 0 Extra { n: 4 }",
        "plain = { 1, -1 }, packed = { 2, 3 }, texts = { 'a', '' }, zero = 0, extra = { n = 4 }"
    )]
    public void AgreesWithTheCompilerByteForByte(string type, string text, string fields)
    {
        // The type's leading dot is cut for `protoc` only; the module gets the name as given, so
        // both spellings are tried on it.
        Set(
            "reference",
            Protoc($"--encode={type.TrimStart('.')}", Encoding.UTF8.GetBytes(text.Replace("@", new string('x', 20000))))
        );
        // Decoding the same bytes as `game.Empty` must skip each field by its wire type and leave
        // nothing.
        Run(
            $$"""
            local value = { {{fields}} }
            same(pb.decode("{{type}}", reference), value)
            same(hex(pb.encode("{{type}}", value)), hex(reference))
            same(pb.decode("game.Empty", reference), {})
            """
        );
    }

    /// <summary>
    /// Covers valid bytes that this encoder need not produce. In 0A 02 01 02 08 03, field 1 comes
    /// first as a packed run of two and then as a single value, giving { 1, 2, 3 }. A map entry of
    /// length 0 stands for the default key and value. Joining two encoded messages merges them: the
    /// later oneof member replaces `gold`, nested messages merge field by field and lists are
    /// appended.
    /// </summary>
    [Fact]
    public void ReadsWhatOtherEncodersMayWrite() =>
        Run(
            """
            same(pb.decode("Defaults", ""), { big = "#-9007199254740993", f = -math.huge, b = true, raw = "\0\255\n\\", s = "你", mode = "B" })
            same(pb.decode("Lists", unhex "0A 02 01 02 08 03").plain, { 1, 2, 3 })
            same(pb.decode("game.Bags", unhex "0A 00 12 00"), { counts = { [""] = 0 }, heroes = { [0] = { job = "NONE", marks = {} } } })

            local first = pb.encode("game.Hero", { gold = 1, friend = { level = 2, marks = { 1 } } })
            local second = pb.encode("game.Hero", { card = "c", friend = { job = 2, marks = { 2 } } })
            same(pb.decode("game.Hero", first .. second), { job = "NONE", marks = {}, card = "c", friend = { job = "MAGE", level = 2, marks = { 1, 2 } } })
            """
        );

    /// <summary>
    /// Number 1 has no name in `Job`, so the third call adds nothing to the table and two results
    /// remain. A bad descriptor makes `load` return false instead of raising an error.
    /// </summary>
    [Fact]
    public void TranslatesEnumsAndForgetsOnRequest() =>
        Run(
            """
            same({ pb.enum("game.Hero.Job", 2), pb.enum(".game.Hero.Job", "MAGE"), pb.enum("game.Hero.Job", 1) }, { "MAGE", 2 })
            same(pb.load "\255", false)
            pb.clear()
            raises("type 'Lists' does not exist", pb.decode, "Lists", "")
            """
        );

    /// <summary>
    /// The text for `i64` is 2^64, one more than 64 bits can hold. Byte 32 opens field 6 as a
    /// string whose length is 2^64 - 1, which would be -1 if read as signed. "\123" is tag 15 * 8 +
    /// 3, the start of a group that Hero does not know, so the depth limit must hold for skipped
    /// data too.
    /// </summary>
    [Fact]
    public void RefusesWrongValuesAndEndlessNesting() =>
        Run(
            """
            raises("field 'i32'", pb.encode, "game.Scalars", { i32 = 2^32 })
            raises("field 'i64'", pb.encode, "game.Scalars", { i64 = "#18446744073709551616" })
            raises("field 's': string expected", pb.encode, "game.Scalars", { s = {} })
            raises("has no value 'CHEF'", pb.encode, "game.Hero", { job = "CHEF" })
            raises("too short", pb.decode, "game.Hero", unhex "32 FF FF FF FF FF FF FF FF FF 01")
            raises("too deeply", pb.decode, "game.Hero", ("\123"):rep(100000))

            local loop = {}
            loop.friend = loop
            raises("too deeply", pb.encode, "game.Hero", loop)
            """
        );

    /// <summary>
    /// The descriptor case comes last because it clears the loaded types, which the two before it
    /// need. It clears them for each input, so that the good types cannot stand in for damaged
    /// ones. `bags` and `sample` are globals because the later script uses them.
    /// </summary>
    [Fact]
    public void SurvivesGarbage()
    {
        Run(
            "bags = { counts = { a = 1 }, heroes = { [3] = { job = 2, marks = { 1, 2 }, card = 'c', friend = { level = 1 } } } } sample = pb.encode('game.Bags', bags)"
        );
        AssertSurvivesGarbage(BytesOf("sample"), "pb.encode('game.Bags', pb.decode('game.Bags', input))");
        AssertSurvivesGarbage(
            BytesOf("pb.encode('Lists', { plain = { 1 }, packed = { 2 }, extra = { n = 3 } })"),
            "pb.decode('Lists', input)"
        );
        AssertSurvivesGarbage(
            BytesOf("descriptors"),
            "pb.clear() pb.load(input) pb.decode('Defaults', '') pb.decode('game.Bags', sample) pb.encode('game.Bags', bags)"
        );
    }

    /// <summary>
    /// Runs `protoc` on both schemas, feeds it the input and returns all that it wrote to standard
    /// output. It must be on the PATH, and any exit code but 0 fails the test.
    /// </summary>
    private byte[] Protoc(string options, byte[] input)
    {
        using var protoc = Process.Start(
            new ProcessStartInfo("protoc", $"{options} modern.proto old.proto")
            {
                WorkingDirectory = folder.FullName,
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
        // Disposing the stream closes standard input, and that end of file tells `protoc` that the
        // message is complete.
        using (var stream = protoc.StandardInput.BaseStream)
            stream.Write(input);

        var output = new MemoryStream();
        // The output is read to its end before waiting. The other way round, a full pipe would
        // block `protoc` and the wait would not return.
        protoc.StandardOutput.BaseStream.CopyTo(output);
        protoc.WaitForExit();
        Assert.Equal(0, protoc.ExitCode);
        return output.ToArray();
    }
}
