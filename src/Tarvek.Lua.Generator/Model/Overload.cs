using Microsoft.CodeAnalysis;

namespace Tarvek.Lua.Generator.Model;

/// <summary>One way to call a bound function: a method, a constructor, or one direction of a field or property.</summary>
/// <param name="use">Writes the C# expression, given an expression for each parameter.</param>
internal sealed class Overload(
    ISymbol member,
    IReadOnlyList<Parameter> parameters,
    ITypeSymbol? result,
    Func<IReadOnlyList<string>, string> use
)
{
    public ISymbol Member => member;

    public IReadOnlyList<Parameter> Parameters => parameters;

    public ITypeSymbol? Result => result;

    /// <summary>Whether the member works on the stack itself.</summary>
    public bool IsRaw =>
        member is IMethodSymbol { IsStatic: true, ReturnType.SpecialType: SpecialType.System_Int32 }
        && parameters.Count == 1
        && parameters[0].Type.Name == "LuaStack";

    public bool TakesRest => parameters.Any(parameter => parameter.IsRest);

    public int FewestArguments => parameters.Count(parameter => !parameter.IsOptional && !parameter.IsRest);

    public int MostArguments => TakesRest ? int.MaxValue : parameters.Count;

    public int ResultCount => (result is null ? 0 : 1) + parameters.Count(parameter => parameter.IsReturned);

    public IEnumerable<ITypeSymbol> Types =>
        parameters.Select(parameter => parameter.Type).Concat(result is null ? [] : [result]);

    public string Use(IReadOnlyList<string> arguments) => use(arguments);

    /// <summary>Whether some number of arguments suits both, so that their kinds must decide.</summary>
    public bool Rivals(Overload other) =>
        other != this && FewestArguments <= other.MostArguments && other.FewestArguments <= MostArguments;
}
