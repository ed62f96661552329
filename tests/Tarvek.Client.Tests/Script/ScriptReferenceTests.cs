/*
 * Reads the Lua definition files under docs/reference as text, line by line, and checks them
 * against each other. Regular expressions at the end of the class pick out definitions,
 * parameters, functions and tables, and the tests compare the sets or sequences these give. Type
 * names go through TypesUsedIn, which cuts the type out of an annotation and then splits it into
 * names. Only the syntax check hands the files to another program, luajit. Most tests gather their
 * findings in a list and assert that it is empty, so that a failure names the offenders.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Tarvek.Testing.Games;

namespace Tarvek.Client.Tests.Script;

/// <summary>
/// The script reference is what an editor completes from, so each name that its annotations use must be defined in it,
/// each class's parent too, and each function's documented parameters must be its own, in order.
/// </summary>
public sealed partial class ScriptReferenceTests
{
    /// <summary>
    /// Names that may be used without a definition in the reference. "fun" and "table" are here
    /// because TypeName also matches them at the start of function types and generic tables.
    /// </summary>
    private static readonly HashSet<string> BuiltIn =
    [
        "nil",
        "any",
        "boolean",
        "string",
        "number",
        "integer",
        "function",
        "table",
        "userdata",
        "thread",
        "lightuserdata",
        "fun",
        "self",
    ];

    /// <summary>
    /// Sorted, so that failures are listed in the same order on each machine.
    /// </summary>
    private static readonly string[] Files =
    [
        .. Directory.GetFiles(Repository.PathOf("docs/reference"), "*.lua", SearchOption.AllDirectories).Order(),
    ];

    [Fact]
    public void EveryFileIsADefinitionFile()
    {
        // Assert.All passes on an empty list, so a wrong folder would go unnoticed without this.
        Assert.True(Files.Length > 100);
        Assert.All(Files, file => Assert.Equal("---@meta", File.ReadLines(file).First()));
    }

    [Fact]
    public void EveryFileIsLua()
    {
        // Compiled, not run: the names of the files come on standard input.
        var check = new ProcessStartInfo("luajit", ["-e", "for file in io.lines() do assert(loadfile(file)) end"])
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
        };
        using var luajit = Process.Start(check)!;
        luajit.StandardInput.Write(string.Join('\n', Files));
        // Closing the input ends the loop over io.lines; without it luajit would wait for more
        // names and the read below would never return.
        luajit.StandardInput.Close();
        // Read to the end before waiting for the exit, since a child that fills the error pipe
        // blocks until someone reads it.
        var problems = luajit.StandardError.ReadToEnd();
        luajit.WaitForExit();
        Assert.True(luajit.ExitCode == 0, problems);
    }

    [Fact]
    public void EveryTypeThatIsUsedIsDefined()
    {
        var defined = DefinedTypes();
        var unknown = Files
            .SelectMany(file => File.ReadLines(file).Select(line => (File: Path.GetFileName(file), Line: line)))
            .SelectMany(each => TypesUsedIn(each.Line).Select(type => $"{each.File}: {type}"))
            .Where(use => !defined.Contains(use[(use.IndexOf(": ", StringComparison.Ordinal) + 2)..]))
            .Distinct()
            .ToList();
        Assert.Empty(unknown);
    }

    [Fact]
    public void EveryFunctionDocumentsItsOwnParameters()
    {
        List<string> mismatches = [];
        foreach (var file in Files)
        {
            List<string> documented = [];
            foreach (var line in File.ReadLines(file))
            {
                // Parameters pile up until the function line below them. Other annotation lines in
                // between leave the list alone, while a blank line or other code clears it, so
                // that a stray block is not charged to a later function.
                if (ParamLine().Match(line) is { Success: true } param)
                {
                    documented.Add(param.Groups["name"].Value);
                }
                else if (FunctionLine().Match(line) is { Success: true } function)
                {
                    var parameters = function
                        .Groups["parameters"]
                        .Value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
                    // A rest of arguments may go undocumented.
                    if (!documented.Contains("...") && parameters.LastOrDefault() == "...")
                        parameters = parameters[..^1];
                    // A function with no documented parameters passes. Once one is documented, all
                    // must be, in order: only "a" above f(a, b) is a mismatch, and so is "b" then
                    // "a".
                    if (documented.Count > 0 && !documented.SequenceEqual(parameters))
                        mismatches.Add($"{Path.GetFileName(file)}: {function.Groups["name"].Value}");
                    documented.Clear();
                }
                else if (!line.StartsWith("---", StringComparison.Ordinal))
                {
                    documented.Clear();
                }
            }
        }
        Assert.Empty(mismatches);
    }

    [Fact]
    public void EveryFunctionBelongsToADefinedTable()
    {
        // A table counts as defined by an assignment that starts its line, such as "A = {}", "A.B
        // = {}" or "A, B = {}, {}". Indented and local ones do not match.
        var tables = Files
            .SelectMany(File.ReadLines)
            .Select(line => TableLine().Match(line))
            .Where(match => match.Success)
            .SelectMany(match => match.Groups["names"].Value.Split(',', StringSplitOptions.TrimEntries))
            .ToHashSet();
        var strays = Files
            .SelectMany(File.ReadLines)
            .Select(line => FunctionLine().Match(line))
            .Where(match => match.Success && match.Groups["owner"].Success)
            .Select(match => match.Groups["owner"].Value)
            .Where(owner => !tables.Contains(owner))
            .Distinct()
            .ToList();
        Assert.Empty(strays);
    }

    private static HashSet<string> DefinedTypes()
    {
        // A copy, since the built-in set is shared and must not grow.
        var defined = new HashSet<string>(BuiltIn);
        foreach (var line in Files.SelectMany(File.ReadLines))
        {
            if (DefinitionLine().Match(line) is { Success: true } definition)
                defined.Add(definition.Groups["name"].Value);
        }
        return defined;
    }

    /// <summary>The type names in an annotation, without the names of parameters and fields inside function types.</summary>
    private static IEnumerable<string> TypesUsedIn(string line)
    {
        var text = line switch
        {
            _ when line.StartsWith("---@param ", StringComparison.Ordinal) => ParamLine()
                .Match(line)
                .Groups["type"]
                .Value,
            _ when line.StartsWith("---@return ", StringComparison.Ordinal) => Word(line, 1),
            _ when line.StartsWith("---@field ", StringComparison.Ordinal) => FieldType(line),
            _ when line.StartsWith("---@type ", StringComparison.Ordinal) => line["---@type ".Length..],
            _ when line.StartsWith("---@class ", StringComparison.Ordinal) && line.Contains(':') => line[
                (line.IndexOf(':') + 1)..
            ],
            _ => "",
        };
        // Quoted values go first, so that their words are not taken for types. Then "fun(a: Foo,
        // b?: Bar): Baz" loses "a:" and "b?:" and yields fun, Foo, Bar and Baz; the last colon
        // stays because it follows a parenthesis, not a name.
        var withoutNames = ParameterName().Replace(StringLiteral().Replace(text, ""), "");
        return TypeName().Matches(withoutNames).Select(match => match.Value);
    }

    // "---@field name type text" or "---@field [key] type text"; a function type runs to its closing parenthesis.
    private static string FieldType(string line)
    {
        var rest = line["---@field ".Length..];
        rest = rest.StartsWith('[') ? rest[(rest.IndexOf(']') + 1)..].TrimStart() : rest[(rest.IndexOf(' ') + 1)..];
        if (!rest.StartsWith("fun(", StringComparison.Ordinal))
            return Word(rest, 0);

        var depth = 0;
        for (var i = 0; i < rest.Length; i++)
        {
            depth += rest[i] switch
            {
                '(' => 1,
                ')' => -1,
                _ => 0,
            };
            // The depth is also 0 on the letters before the first parenthesis, so the character is
            // tested too. For "fun(a: fun(b: Foo)): Bar text" the depth goes 1, 2, 1, 0, and the
            // result is the function type followed by "Bar".
            if (depth == 0 && rest[i] == ')')
                return rest[..(i + 1)] + (rest[(i + 1)..].StartsWith(':') ? Word(rest[(i + 2)..].TrimStart(), 0) : "");
        }
        return rest;
    }

    // A type is one word unless it is a generic table, whose comma is followed by a blank.
    private static string Word(string text, int index)
    {
        // "table<string, Foo> text" becomes "table<string,Foo> text", so splitting at blanks keeps
        // the type whole. An index past the last word gives an empty text.
        var words = GenericTable().Replace(text, match => match.Value.Replace(" ", "")).Split(' ');
        return words.ElementAtOrDefault(index) ?? "";
    }

    [GeneratedRegex(@"^---@(?:class|enum|alias)\s+(?<name>[\w.]+)")]
    private static partial Regex DefinitionLine();

    /// <summary>
    /// The optional mark stays outside the name, so "count?" compares equal to the parameter count.
    /// The name may also be "...". A generic table is tried first because its blank would end the
    /// plain alternative.
    /// </summary>
    [GeneratedRegex(@"^---@param\s+(?<name>[\w.]+)\??\s+(?<type>table<[^>]*>\S*|\S+)")]
    private static partial Regex ParamLine();

    /// <summary>
    /// The owner takes all but the last part: "A.B:f(x)" gives the owner "A.B" and the name "f".
    /// The parameter list must close on the same line.
    /// </summary>
    [GeneratedRegex(@"^function\s+(?:(?<owner>[\w.]+)[.:])?(?<name>\w+)\((?<parameters>[^)]*)\)")]
    private static partial Regex FunctionLine();

    [GeneratedRegex(@"^(?<names>[\w.]+(?:,\s*[\w.]+)*)\s*=")]
    private static partial Regex TableLine();

    [GeneratedRegex(@"[A-Za-z_][\w.]*")]
    private static partial Regex TypeName();

    /// <summary>
    /// The colon must not be followed by another one, so a double colon is not taken for the end of
    /// a name.
    /// </summary>
    [GeneratedRegex(@"[A-Za-z_]\w*\??\s*:(?!:)")]
    private static partial Regex ParameterName();

    [GeneratedRegex("\"[^\"]*\"|'[^']*'")]
    private static partial Regex StringLiteral();

    [GeneratedRegex(@"table<[^>]*>")]
    private static partial Regex GenericTable();
}
