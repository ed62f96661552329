/*
 * Opens the codec modules in a fresh state, loads the shared Lua helpers and gives derived tests
 * the means to run scripts, move bytes in and out, and feed a decoder damaged input. A failed
 * script fails the test through Run, which puts the collected errors in its message.
 */
using CsCheck;
using Tarvek.Lua.Modules;
using Tarvek.Lua.Modules.Protobuf;
using Tarvek.Lua.Modules.Sproto;

namespace Tarvek.Lua.Tests.Modules;

/// <summary>A state with the three codec modules, and the script helpers that their tests share.</summary>
public abstract class ModuleTest : IDisposable
{
    /// <summary>
    /// The helper hex writes bytes as pairs with blanks, such as 01 FF, and unhex reads them back.
    /// In same, the second loop finds keys that the expected table lacks. In raises, the fragment
    /// is matched as plain text and not as a pattern.
    /// </summary>
    private const string Helpers = """
        function hex(bytes) return (bytes:gsub(".", function(c) return ("%02X "):format(c:byte()) end):sub(1, -2)) end
        function unhex(text) return (text:gsub("(%x%x) ?", function(h) return string.char(tonumber(h, 16)) end)) end

        function same(actual, expected, path)
          path = path or "value"
          if type(actual) ~= "table" or type(expected) ~= "table" then
            assert(type(actual) == type(expected) and actual == expected, ("%s is %s, not %s"):format(path, actual, expected))
            return
          end
          for key in pairs(expected) do same(actual[key], expected[key], path .. "." .. tostring(key)) end
          for key in pairs(actual) do assert(expected[key] ~= nil, path .. " also has " .. tostring(key)) end
        end

        function raises(fragment, call, ...)
          local succeeded, message = pcall(call, ...)
          assert(not succeeded and message:find(fragment, 1, true), ("'%s' was expected, not %s"):format(fragment, message))
        end
        """;

    /// <summary>What the runtime says when a codec oversteps rather than refusing its input.</summary>
    private const string RuntimeFault = "range|bounds|reference|overflow|memory|cast";

    private readonly LuaState state = new();
    private readonly List<string> errors = [];

    protected ModuleTest()
    {
        // Subscribing first means that an error while the modules open is collected too.
        state.Error += errors.Add;
        state.Open(StructModule.Create());
        state.Open(SprotoModule.Create());
        state.Open(PbModule.Create());
        Run(Helpers);
    }

    public virtual void Dispose() => state.Dispose();

    protected object?[] Run(string script)
    {
        // Null means that the script failed; one that returns nothing must give an empty array.
        var results = state.DoString(script);
        Assert.True(results is not null, string.Join('\n', errors));
        return results;
    }

    /// <summary>
    /// Going through hex digits keeps every byte intact, where a plain string would be decoded as
    /// text.
    /// </summary>
    protected byte[] BytesOf(string expression) =>
        Convert.FromHexString(((string)Run($"return hex({expression})")[0]!).Replace(" ", ""));

    protected void Set(string global, byte[] bytes) => state.SetGlobal(global, new LuaBytes(bytes));

    /// <summary>Runs a statement on many values of <c>input</c>: noise, and a valid sample with bytes changed and its end cut off.</summary>
    protected void AssertSurvivesGarbage(byte[] sample, string statement)
    {
        // The index must fall inside the sample, so the sample cannot be empty. Small values and
        // 255 are drawn more often than chance would give.
        var change = Gen.Select(
            Gen.Int[0, sample.Length - 1],
            Gen.OneOf(Gen.Byte, Gen.Byte[0, 8], Gen.Const((byte)255))
        );
        // Lengths beyond the sample leave it whole: with 10 bytes, 0 to 9 cut it and 10 to 40 do
        // not.
        var damaged = Gen.Select(change.Array[1, 4], Gen.Int[0, 4 * sample.Length], Damage);
        // The pcall turns a refusal into a message, which is allowed as long as it does not match
        // RuntimeFault.
        using var attempt = (LuaFunction)
            Run($"return function(input) return select(2, pcall(function() {statement} end)) end")[0]!;

        // Damaged samples outweigh noise five to one, as they get further into a decoder. One
        // thread is used because all attempts share one Lua state.
        Gen.Frequency((1, Gen.Byte.Array[0, 64]), (5, damaged))
            .Sample(
                input => Assert.DoesNotMatch(RuntimeFault, attempt.Invoke<LuaBytes, string>(new(input)) ?? ""),
                iter: 4000,
                threads: 1
            );
        Assert.Empty(errors);

        byte[] Damage((int Index, byte Value)[] changes, int length)
        {
            // The copy keeps one attempt's changes out of the next.
            var bytes = sample.ToArray();
            foreach (var (index, value) in changes)
                bytes[index] = value;
            return bytes[..Math.Min(length, bytes.Length)];
        }
    }
}
