/*
 * Turns each bound type of the catalog into the text of a Lua file that declares it without any
 * working code. Write picks a table of constants for an enum and a class for everything else; a
 * class lists its fields first and then one empty function for each overload. Types in those lines
 * all go through TypeOf and PlainTypeOf, which use the catalog's rules for the kind of a value and
 * the names map for bound types. A type without a binding is described by the nearest bound one in
 * its lineage.
 */
using Microsoft.CodeAnalysis;
using Tarvek.Lua.Generator.Model;

namespace Tarvek.ScriptReference;

/// <summary>Describes bound types in the annotations of the Lua Language Server.</summary>
internal sealed class DefinitionWriter(Catalog catalog)
{
    /// <summary>
    /// These are the Lua keywords that C# does not reserve, so a C# parameter may bear one of them
    /// as its plain name.
    /// </summary>
    private static readonly HashSet<string> Keywords =
    [
        "and",
        "elseif",
        "end",
        "function",
        "local",
        "nil",
        "not",
        "or",
        "repeat",
        "then",
        "until",
    ];

    /// <summary>
    /// The default comparer ignores nullable annotations, so an annotated type finds the same name
    /// as a plain one.
    /// </summary>
    private readonly Dictionary<ITypeSymbol, string> names = catalog.Types.ToDictionary<BoundType, ITypeSymbol, string>(
        type => type.Symbol,
        type => type.Name,
        SymbolEqualityComparer.Default
    );

    public string Write(BoundType type) =>
        string.Join(
            '\n',
            [
                "---@meta",
                "",
                .. Comment(type.Symbol),
                .. type.Symbol.TypeKind == TypeKind.Enum ? Enumeration(type) : Class(type),
                "",
            ]
        );

    private static IEnumerable<string> Comment(ISymbol symbol) =>
        Summaries.Of(symbol) is { Length: > 0 } summary ? [$"---{summary}"] : [];

    private static IEnumerable<string> Enumeration(BoundType type) =>
        [
            $"---@enum {type.Name}",
            $"{type.Name} = {{",
            .. type.Constants.Select(each => $"  {each.Name} = {each.ConstantValue},"),
            "}",
        ];

    /// <summary>
    /// An underscore keeps the stub valid Lua: a parameter named "end" becomes "end_".
    /// </summary>
    private static string NameOf(Parameter parameter) =>
        parameter.IsRest ? "..."
        : Keywords.Contains(parameter.Name) ? $"{parameter.Name}_"
        : parameter.Name;

    private IEnumerable<string> Class(BoundType type)
    {
        // The search starts at the base type, as the type itself is bound and would be named as
        // its own parent. Unbound bases in between are skipped.
        var parent = type.Symbol.BaseType is { } baseType ? NearestBound(baseType) : null;
        yield return $"---@class {type.Name}{(parent is null ? "" : $": {parent}")}";
        // A getter and a setter are separate members of one name; grouping them gives a single
        // field line. The field lines must stand directly between the class line and the table, as
        // annotations belong to the declaration that follows them.
        foreach (
            var accessors in type
                .Members.Where(member => member.Kind != MemberKind.Function)
                .GroupBy(member => member.Name)
        )
            yield return Field([.. accessors]);
        yield return $"{type.Name} = {{}}";

        foreach (var function in type.Members.Where(member => member.Kind == MemberKind.Function))
        {
            foreach (var line in function.Overloads.SelectMany(overload => Function(type, function.Name, overload)))
                yield return line;
        }
    }

    private string Field(List<BoundMember> accessors)
    {
        // One accessor is enough for the type: a getter has it as its result, a setter as its last
        // parameter. An indexer's key is the parameter after self.
        var access = accessors[0].Overloads[0];
        var name =
            accessors[0].Name == BoundMember.Indexer ? $"[{TypeOf(access.Parameters[1].Type)}]" : accessors[0].Name;
        var type = access.Member is IEventSymbol ? "Event" : TypeOf(access.Result ?? access.Parameters[^1].Type);
        // Two accessors under one name mean that the field can be read and written. A lone
        // accessor without a result can only be a setter.
        var limit =
            accessors.Count > 1 || access.Member is IEventSymbol ? ""
            : access.Result is null ? "(write-only) "
            : "(read-only) ";
        return $"---@field {name} {type} {limit}{Summaries.Of(access.Member)}".TrimEnd();
    }

    private IEnumerable<string> Function(BoundType type, string name, Overload overload)
    {
        // A raw overload is written without parameter or result types, only with a rest parameter.
        if (overload.IsRaw)
            return ["", .. Comment(overload.Member), $"function {type.Name}.{name}(...) end"];

        // A leading self is left out of the list and shown by the colon instead, which passes it
        // implicitly in Lua.
        var isMethod = overload.Parameters is [{ Name: "self" }, ..];
        var parameters = overload.Parameters.Skip(isMethod ? 1 : 0).ToList();
        // Lua returns several values, so returned parameters follow the result in their order. A
        // method with a result and one out parameter gets two return lines, and the out parameter
        // also keeps its place among the arguments.
        return
        [
            "",
            .. Comment(overload.Member),
            .. parameters.Select(Describe),
            .. overload.Result is null ? [] : new[] { $"---@return {TypeOf(overload.Result)}" },
            .. parameters
                .Where(each => each.IsReturned)
                .Select(each => $"---@return {TypeOf(each.Type)} {NameOf(each)}"),
            $"function {type.Name}{(isMethod ? ':' : '.')}{name}({string.Join(", ", parameters.Select(NameOf))}) end",
        ];
    }

    private string Describe(Parameter parameter) =>
        parameter.IsOut
            ? $"---@param {NameOf(parameter)} any A placeholder."
            : $"---@param {NameOf(parameter)}{(parameter.IsOptional ? "?" : "")} {TypeOf(parameter.IsRest ? parameter.Type.Item : parameter.Type)}";

    /// <summary>
    /// The question mark depends on the annotation of the type as it was declared, so it is read
    /// before unwrapping.
    /// </summary>
    private string TypeOf(ITypeSymbol type) =>
        PlainTypeOf(type.Unwrapped) + (type.NullableAnnotation == NullableAnnotation.Annotated ? "?" : "");

    /// <summary>
    /// The arms with a condition must come before the general ones of their kind, or enums would
    /// turn into plain integers and byte arrays into strings. The items of a list lose their
    /// question mark, while the keys and values of a map keep it.
    /// </summary>
    private string PlainTypeOf(ITypeSymbol type) =>
        catalog.Rules.KindOf(type) switch
        {
            ValueKind.Integer when type.TypeKind == TypeKind.Enum => names.GetValueOrDefault(type, "integer"),
            ValueKind.Integer or ValueKind.WideInteger => "integer",
            ValueKind.Real => "number",
            ValueKind.Boolean => "boolean",
            ValueKind.Bytes when type is IArrayTypeSymbol => "ByteArray|string",
            ValueKind.Text or ValueKind.Bytes => "string",
            ValueKind.Shaped => (catalog.Rules.AliasOf(type) ?? type).Name,
            ValueKind.Boxed or ValueKind.Object => NearestBound(type) ?? "userdata",
            ValueKind.Function => "function",
            ValueKind.List => $"{PlainTypeOf(type.Item.Unwrapped)}[]",
            ValueKind.Map => $"table<{TypeOf(type.Arguments[0])}, {TypeOf(type.Arguments[1])}>",
            ValueKind.Table => "table",
            _ => "any",
        };

    private string? NearestBound(ITypeSymbol type) =>
        type.Lineage().Select(names.GetValueOrDefault).FirstOrDefault(name => name is not null);
}
