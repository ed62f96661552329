/*
 * Builds the source of the static class ScriptBindings. Its Bind method sets up a given LuaState:
 * nil rules, then tables, then the wrappers whose classes WrapperWriter generates. Its
 * AddConverters method registers conversions for tables, aliases and the delegates that bound
 * members use. The attributes come from this project's assembly alone, whereas ValueRules also
 * reads those of referenced projects.
 */
using Microsoft.CodeAnalysis;
using Tarvek.Lua.Generator.Model;

namespace Tarvek.Lua.Generator.Writing;

/// <summary>Writes the class that teaches the binding a project's value types and registers all of its wrappers.</summary>
internal static class BinderWriter
{
    private const string Converters = "global::Tarvek.Lua.Conversion.Converters";

    public static string Write(Catalog catalog)
    {
        var code = new CodeWriter(catalog.Assembly.Name);
        code.Block(
            "internal static class ScriptBindings",
            () =>
            {
                code.Line("/// <summary>Registers every script-facing type of this project with the state.</summary>");
                code.Block("public static void Bind(LuaState state)", () => WriteBind(code, catalog));
                code.Line();
                // The runtime runs a module initializer before other code of the module, so Bind
                // need not call it. The method has to stay static, parameterless, void and not
                // private.
                code.Line("[global::System.Runtime.CompilerServices.ModuleInitializer]");
                code.Block("internal static void AddConverters()", () => WriteConverters(code, catalog));
            }
        );
        return code.ToString();
    }

    private static void WriteBind(CodeWriter code, Catalog catalog)
    {
        // For a type Node and a member IsGone the test is "target is Node { IsGone: true }", so
        // null or a target of another type does not match.
        foreach (var rule in catalog.Assembly.Attributes("ScriptNilWhenAttribute"))
            code.Line(
                $"state.CountsAsNil = static target => target is {rule.TypeAt(0)!.Code} {{ {rule.ConstructorArguments[1].Value}: true }};"
            );
        foreach (var table in catalog.Assembly.Attributes(ValueRules.TableAttribute))
            code.Line($"state.DefineTable<{table.TypeAt(0)!.Code}>();");
        foreach (var type in catalog.Types)
            code.Line($"Wrappers.{type.WrapperName}.Bind(state);");
    }

    private static void WriteConverters(CodeWriter code, Catalog catalog)
    {
        foreach (var table in catalog.Assembly.Attributes(ValueRules.TableAttribute))
            code.Line(AddTable(table.TypeAt(0)!, table.Members));
        foreach (var alias in catalog.Assembly.Attributes(ValueRules.AliasAttribute))
            code.Line(AddAlias(alias.TypeAt(0)!.Code, alias.TypeAt(1)!.Code));

        var types = catalog
            .Types.SelectMany(type => type.Members)
            .SelectMany(member => member.Overloads)
            .SelectMany(overload => overload.Types);
        // Duplicates are dropped by their written text, so a delegate type that several members
        // use is registered once.
        foreach (var line in types.SelectMany(DelegatesIn).Select(AddDelegate).Distinct())
            code.Line(line);
    }

    /// <summary>
    /// For members X and Y the fields are "x, y", the first lambda fills numbers[0] and numbers[1],
    /// and the second calls new((float)numbers[0], (float)numbers[1]). The type therefore needs a
    /// constructor that accepts floats in the order of the members, and no name may be empty.
    /// </summary>
    private static string AddTable(INamedTypeSymbol type, string[] members)
    {
        var fields = members.Select(name => char.ToLowerInvariant(name[0]) + name.Substring(1));
        var split = members.Select((name, i) => $"numbers[{i}] = value.{name};");
        var join = members.Select((_, i) => $"(float)numbers[{i}]");
        return $"{Converters}.AddTable<{type.Code}>(\"{string.Join(", ", fields)}\", "
            + $"static (value, numbers) => {{ {string.Join(" ", split)} }}, static numbers => new({string.Join(", ", join)}));";
    }

    /// <summary>
    /// Both lambdas cast, so a conversion must exist in each direction.
    /// </summary>
    private static string AddAlias(string type, string other) =>
        $"{Converters}.AddAlias<{type}, {other}>(static value => ({other})value, static value => ({type})value);";

    /// <summary>
    /// Func&lt;int, bool&gt; gives (a0) =&gt; function.Invoke&lt;int, bool&gt;(a0), with the result
    /// type last. Action&lt;int&gt; gives (a0) =&gt; function.Call(a0) and leaves the list of types
    /// unused.
    /// </summary>
    private static string AddDelegate(INamedTypeSymbol type)
    {
        var invoke = type.DelegateInvokeMethod!;
        var names = string.Join(", ", invoke.Parameters.Select((_, i) => $"a{i}"));
        var types = invoke
            .Parameters.Select(parameter => parameter.Type)
            .Append(invoke.ReturnType)
            .Select(each => each.Code);
        var call = invoke.ReturnsVoid ? "Call" : $"Invoke<{string.Join(", ", types)}>";
        return $"{Converters}.AddDelegate<{type.Code}>(static function => ({names}) => function.{call}({names}));";
    }

    /// <summary>
    /// Arrays are peeled layer by layer, so Action[][] yields Action.
    /// </summary>
    private static IEnumerable<INamedTypeSymbol> DelegatesIn(ITypeSymbol type) =>
        type switch
        {
            INamedTypeSymbol { TypeKind: TypeKind.Delegate } found => [found],
            IArrayTypeSymbol array => DelegatesIn(array.ElementType),
            _ => [],
        };
}
