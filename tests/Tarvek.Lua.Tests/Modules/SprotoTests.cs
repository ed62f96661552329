/*
 * Checks the Lua `sproto.core` module against bytes written out by hand and against its own round
 * trips. The constructor runs a Lua script that builds a schema and leaves the types `Person`,
 * `Data` and `Aged` and the sample values `family` and `data` as globals, which the tests share.
 * The tests then cover the encoding itself, nested and unknown fields, schema lookups, zero
 * packing, refused values and damaged input.
 */
namespace Tarvek.Lua.Tests.Modules;

public sealed class SprotoTests : ModuleTest
{
    // The schema is spelt out with the struct module, so that the encoder under test has no part in it.
    private const string Schema = """
        core = require "sproto.core"

        local function block(bytes) return struct.pack("I4c0", #bytes, bytes) end
        local function record(values)
          local words, blocks = "", ""
          for i = 1, table.maxn(values) do
            local value = values[i]
            if type(value) == "table" then
              for n, item in ipairs(value) do value[n] = block(record(item)) end
              value = table.concat(value)
            end
            words = words .. struct.pack("H", value == nil and 1 or type(value) == "number" and 2 * value + 2 or 0)
            if type(value) == "string" then blocks = blocks .. block(value) end
          end
          return struct.pack("H", #words / 2) .. words .. blocks
        end

        local INTEGER, BOOLEAN, STRING, DOUBLE = 0, 1, 2, 3
        schemaBytes = record {
          {
            { "Person", {
              { "name", STRING, nil, 0 }, { "age", INTEGER, nil, 1 }, { "married", BOOLEAN, nil, 2 },
              { "children", nil, 0, 3, 1 }, { "byName", nil, 0, 4, 1, 0 }, { "partner", nil, 0, 9 } } },
            { "Data", {
              { "numbers", INTEGER, nil, 0, 1 }, { "flags", BOOLEAN, nil, 1, 1 }, { "price", INTEGER, 2, 2 },
              { "ratio", DOUBLE, nil, 3 }, { "ratios", DOUBLE, nil, 4, 1 }, { "texts", STRING, 1, 5, 1 } } },
            { "Aged", { { "age", INTEGER, nil, 1 } } },
          },
          { { "login", 1, 0, 1 }, { "ping", 7 } },
        }
        schema = core.newproto(schemaBytes)
        Person, Data, Aged = core.querytype(schema, "Person"), core.querytype(schema, "Data"), core.querytype(schema, "Aged")
        family = { name = "Bob", age = 2^40, children = { { name = "Al" }, { age = -1 } }, byName = { Cy = { name = "Cy" }, Di = { name = "Di" } }, partner = {} }
        data = { numbers = { 1, 2^33 }, flags = { true }, price = 1.25, ratio = 0.1, ratios = { 2 }, texts = { "\0", "" } }
        """;

    /// <summary>
    /// `record` writes one 16-bit word per field: 1 skips a tag, 2n + 2 holds the number n, and 0
    /// says that a length-prefixed block follows. So { "ping", 7 } becomes 02 00, 00 00, 10 00 and
    /// then the block for "ping". It counts with `table.maxn` because the lists have nil holes, and
    /// it replaces nested items by their bytes in place.
    /// </summary>
    public SprotoTests() => Run(Schema);

    /// <summary>
    /// Small numbers sit in the field's word as 2(n + 1), so 13 gives 1C 00. 32766 gives FE FF, the
    /// last that fits, and 32767 moves to a four-byte block. An odd word w skips (w + 1) / 2 tags:
    /// 11 00 is 17, which skips nine to reach `partner` at tag 9. Integer lists start with the
    /// width of their items, and one wide item widens them all. `price` is kept in hundredths: 1.82
    /// is 182, stored as 366 or 6E 01. The text added after the bytes shows that decoding stops at
    /// the message's end.
    /// </summary>
    [Theory]
    [InlineData(
        "Person",
        "name = 'Alice', age = 13, married = false",
        "03 00 00 00 1C 00 02 00 05 00 00 00 41 6C 69 63 65"
    )]
    [InlineData("Data", "flags = { false, true, false }", "02 00 01 00 00 00 03 00 00 00 00 01 00")]
    [InlineData("Person", "", "00 00")]
    [InlineData("Person", "age = 32766", "02 00 01 00 FE FF")]
    [InlineData("Person", "age = 32767", "02 00 01 00 00 00 04 00 00 00 FF 7F 00 00")]
    [InlineData("Person", "age = -1", "02 00 01 00 00 00 04 00 00 00 FF FF FF FF")]
    [InlineData("Person", "age = 2^31", "02 00 01 00 00 00 08 00 00 00 00 00 00 80 00 00 00 00")]
    [InlineData("Person", "age = 9007199254740993LL", "02 00 01 00 00 00 08 00 00 00 01 00 00 00 00 00 20 00")]
    [InlineData("Person", "partner = { married = true }", "02 00 11 00 00 00 06 00 00 00 02 00 03 00 04 00")]
    [InlineData("Data", "numbers = {}", "01 00 00 00 00 00 00 00")]
    [InlineData("Data", "numbers = { 1, -1 }", "01 00 00 00 09 00 00 00 04 01 00 00 00 FF FF FF FF")]
    [InlineData(
        "Data",
        "numbers = { -1, 2^32 }",
        "01 00 00 00 11 00 00 00 08 FF FF FF FF FF FF FF FF 00 00 00 00 01 00 00 00"
    )]
    [InlineData("Data", "price = 1.82", "02 00 03 00 6E 01")]
    [InlineData("Data", "ratios = { 2 }", "02 00 07 00 00 00 09 00 00 00 08 00 00 00 00 00 00 00 40")]
    [InlineData("Data", "texts = { 'a', '' }", "02 00 09 00 00 00 09 00 00 00 01 00 00 00 61 00 00 00 00")]
    public void EncodesAndDecodes(string type, string fields, string bytes) =>
        Run(
            $$"""
            local value, bytes = { {{fields}} }, unhex "{{bytes}}"
            same(hex(core.encode({{type}}, value)), hex(bytes))
            same({ core.decode({{type}}, bytes .. "next message") }, { value, #bytes })
            """
        );

    /// <summary>
    /// Packing pads to a multiple of eight bytes, and the decoder must ignore that tail. `Aged`
    /// knows only tag 1, so the rest of the family is skipped but still counted in the returned
    /// length. Given a target table, decoding fills it and leaves its other keys alone.
    /// </summary>
    [Fact]
    public void NestsAndSkipsUnknownTags() =>
        Run(
            """
            local bytes = core.encode(Person, family)
            same(core.decode(Person, core.unpack(core.pack(bytes))), family)
            same(core.decode(Data, core.encode(Data, data)), data)

            local target = { kept = true }
            same({ core.decode(Aged, bytes, target) }, { { age = 2^40, kept = true }, #bytes })
            same(target.age, 2^40)
            """
        );

    /// <summary>
    /// The last two words of "login" index the type list from 0, giving Person and Data. Lookups
    /// that find nothing, and a schema that cannot be read, return nothing rather than raise an
    /// error. A schema saved in a slot stays usable after `deleteproto` is called on its handle.
    /// </summary>
    [Fact]
    public void DescribesItsSchema() =>
        Run(
            """
            same({ core.protocol(schema, 1) }, { "login", Person, Data })
            same({ core.protocol(schema, "ping") }, { 7 })
            same({ core.protocol(schema, 2), core.querytype(schema, "Nobody"), core.newproto("\1") }, {})
            same(core.default(Person), { name = "", age = 0, married = false, children = {}, byName = {}, partner = {} })

            core.saveproto(schema, 15)
            core.deleteproto(schema)
            same(core.querytype(core.loadproto(15), "Data"), Data)
            raises("no schema", core.loadproto, 14)
            raises("0 to 15", core.saveproto, schema, 16)
            """
        );

    /// <summary>
    /// Each group of eight bytes becomes a mask of its nonzero bytes, lowest bit first, followed by
    /// those bytes: 08 00 00 00 03 00 02 00 sets bits 0, 4 and 6, hence 51. Full groups are copied
    /// after FF and their count less one, so 16 letters start with FF 01. 5001 letters need more
    /// than the 256 groups that one count can express. The last input promises 2048 bytes and has
    /// three.
    /// </summary>
    [Fact]
    public void PacksZeros() =>
        Run(
            """
            same(hex(core.pack(unhex "08 00 00 00 03 00 02 00 19 00 00 00 AA 01 00 00")), "51 08 03 02 31 19 AA 01")
            same(core.pack(("a"):rep(16) .. "b"), "\255\1" .. ("a"):rep(16) .. "\1b")
            for _, bytes in ipairs { "", ("a"):rep(5001), ("abcdefghijk\0"):rep(400), ("\0"):rep(9) } do
              same(core.unpack(core.pack(bytes)), bytes .. ("\0"):rep(-#bytes % 8))
            end
            raises("too short", core.unpack, "\255\255abc")
            """
        );

    /// <summary>
    /// The `byName` entry without a name can be encoded, as there it is just a list item, but
    /// decoding needs the name as its key. The loop wraps an empty record 63 times as `partner`,
    /// making 64 levels, which must still pass both ways; one more is refused. The parentheses
    /// around `decode` drop its second result, the length.
    /// </summary>
    [Fact]
    public void RefusesWrongValuesAndEndlessNesting() =>
        Run(
            """
            raises("field 'age'", core.encode, Person, { age = 1.5 })
            raises("field 'children': table expected", core.encode, Person, { children = { 1 } })
            raises("lacks its key", core.decode, Person, core.encode(Person, { byName = { { age = 1 } } }))

            local loop, bytes = {}, "\0\0"
            loop.partner = loop
            raises("too deeply", core.encode, Person, loop)
            for _ = 1, 63 do bytes = struct.pack("HHHI4c0", 2, 17, 0, #bytes, bytes) end
            same(core.encode(Person, (core.decode(Person, bytes))), bytes)
            raises("too deeply", core.decode, Person, struct.pack("HHHI4c0", 2, 17, 0, #bytes, bytes))
            """
        );

    [Fact]
    public void SurvivesGarbage()
    {
        AssertSurvivesGarbage(BytesOf("core.encode(Person, family)"), "core.decode(Person, input)");
        AssertSurvivesGarbage(BytesOf("core.encode(Data, data)"), "core.decode(Data, input)");
        AssertSurvivesGarbage(BytesOf("core.pack(schemaBytes)"), "core.unpack(input)");
        // Here the schema is what gets damaged, so a type that still loads may describe fields
        // differently from the data. It is used in both directions to reach such mismatches.
        AssertSurvivesGarbage(
            BytesOf("schemaBytes"),
            "local type = core.querytype(core.newproto(input), 'Person') core.decode(type, core.encode(Person, family)) core.encode(type, family)"
        );
    }
}
