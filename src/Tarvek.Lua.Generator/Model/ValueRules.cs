/*
 * Sorts each C# type into the ValueKind that says how it crosses between C# and Lua, which
 * FunctionWriter uses to choose the code that reads and pushes it. The constructor gathers table
 * shapes, aliases and bound types, and later calls just look them up. KindOf does the sorting and
 * comes back to itself through OfParts for items, keys and delegate parts, so a list, map or
 * delegate is supported only if its parts are. RankOf builds the order of overloads on top of it.
 */
using Microsoft.CodeAnalysis;
using static Microsoft.CodeAnalysis.SpecialType;

namespace Tarvek.Lua.Generator.Model;

/// <summary>Knows how each type crosses, from the declarations of a project and of the projects that it uses.</summary>
internal sealed class ValueRules
{
    public const string TableAttribute = "ScriptTableAttribute";
    public const string AliasAttribute = "ScriptAliasAttribute";

    /// <summary>
    /// A delegate without a result may take 10 parameters and one with a result 6; BinderWriter
    /// writes Call for the first and Invoke for the second.
    /// </summary>
    private const int MostCallArguments = 10;
    private const int MostInvokeArguments = 6;

    private static readonly HashSet<string> Lists =
    [
        "List",
        "IList",
        "IReadOnlyList",
        "ICollection",
        "IReadOnlyCollection",
        "IEnumerable",
    ];
    private static readonly HashSet<string> Maps = ["Dictionary", "IDictionary", "IReadOnlyDictionary"];

    private readonly Dictionary<ITypeSymbol, int> fieldCounts = new(SymbolEqualityComparer.Default);
    private readonly Dictionary<ITypeSymbol, ITypeSymbol> aliases = new(SymbolEqualityComparer.Default);
    private readonly HashSet<ITypeSymbol> bound;

    public ValueRules(Compilation compilation, IEnumerable<ITypeSymbol> boundTypes)
    {
        bound = new(boundTypes, SymbolEqualityComparer.Default);
        // This project comes last, so its own entry replaces one that a referenced project
        // declares for the same type.
        var users = compilation.SourceModule.ReferencedAssemblySymbols.Where(UsesLua);
        foreach (var assembly in users.Append(compilation.Assembly))
        {
            foreach (var table in assembly.Attributes(TableAttribute))
                fieldCounts[table.TypeAt(0)!] = table.Members.Length;
            foreach (var alias in assembly.Attributes(AliasAttribute))
                aliases[alias.TypeAt(0)!] = alias.TypeAt(1)!;
        }
    }

    public bool Supports(ITypeSymbol type) => KindOf(type) != ValueKind.Unsupported;

    public ITypeSymbol? AliasOf(ITypeSymbol type) => aliases.TryGetValue(type, out var other) ? other : null;

    public ValueKind KindOf(ITypeSymbol type)
    {
        type = type.Unwrapped;
        // The first arm that matches decides: List<decimal> ends as Unsupported, not as Object,
        // when decimal is neither a table, an alias nor bound. Structs that no earlier arm takes
        // reach the last three, where a table shape beats an alias and an alias beats being bound.
        return type switch
        {
            { SpecialType: System_Boolean } => ValueKind.Boolean,
            { SpecialType: >= System_Char and <= System_UInt32 } or { TypeKind: TypeKind.Enum } => ValueKind.Integer,
            { SpecialType: System_Int64 or System_UInt64 } => ValueKind.WideInteger,
            { SpecialType: System_Single or System_Double } => ValueKind.Real,
            { SpecialType: System_String } => ValueKind.Text,
            { SpecialType: System_Object } => ValueKind.Untyped,
            { Name: "LuaBytes" } => ValueKind.Bytes,
            { Name: "LuaTable" } => ValueKind.Table,
            { Name: "LuaFunction" } => ValueKind.Function,
            IArrayTypeSymbol { IsSZArray: true } or { IsSpan: true } => KindOfSequence(type),
            INamedTypeSymbol { Arity: 1 } when Lists.Contains(type.Name) => OfParts(type.Arguments, ValueKind.List),
            INamedTypeSymbol { Arity: 2 } when Maps.Contains(type.Name) => OfParts(type.Arguments, ValueKind.Map),
            INamedTypeSymbol { DelegateInvokeMethod: { } invoke } => KindOfDelegate(invoke),
            { TypeKind: TypeKind.Class or TypeKind.Interface } => ValueKind.Object,
            _ when fieldCounts.ContainsKey(type) => ValueKind.Shaped,
            _ when AliasOf(type) is { } other => KindOf(other),
            _ => bound.Contains(type) ? ValueKind.Boxed : ValueKind.Unsupported,
        };
    }

    /// <summary>Orders types for overloads: by kind, then tables with more fields and more derived classes first.</summary>
    public (ValueKind Kind, int Generality) RankOf(ITypeSymbol type) =>
        (KindOf(type), fieldCounts.TryGetValue(type.Unwrapped, out var fields) ? -fields : -type.Lineage().Count());

    private static bool UsesLua(IAssemblySymbol assembly) =>
        assembly.Modules.First().ReferencedAssemblies.Any(reference => reference.Name == "Tarvek.Lua");

    /// <summary>
    /// byte[] and Span&lt;byte&gt; are Bytes and int[] is a List; a span of char is refused,
    /// although char[] passes as a List.
    /// </summary>
    private ValueKind KindOfSequence(ITypeSymbol type) =>
        type.Item.SpecialType switch
        {
            System_Byte => ValueKind.Bytes,
            System_Char when type.IsSpan => ValueKind.Unsupported,
            _ => OfParts([type.Item], ValueKind.List),
        };

    /// <summary>
    /// Action has no parts to check and passes as a Function. A ref or out parameter, or a seventh
    /// parameter beside a result, makes the delegate Unsupported.
    /// </summary>
    private ValueKind KindOfDelegate(IMethodSymbol invoke)
    {
        var parts = invoke.Parameters.Select(parameter => parameter.Type);
        var isPlain =
            invoke.Parameters.Length <= (invoke.ReturnsVoid ? MostCallArguments : MostInvokeArguments)
            && invoke.Parameters.All(parameter => parameter.RefKind == RefKind.None);
        return isPlain
            ? OfParts(invoke.ReturnsVoid ? parts : parts.Append(invoke.ReturnType), ValueKind.Function)
            : ValueKind.Unsupported;
    }

    /// <summary>
    /// Span&lt;int&gt; is a List on its own but is refused as a part, so a delegate that takes one
    /// is Unsupported.
    /// </summary>
    private ValueKind OfParts(IEnumerable<ITypeSymbol> parts, ValueKind whole) =>
        parts.All(part => !part.IsRefLikeType && Supports(part)) ? whole : ValueKind.Unsupported;
}
