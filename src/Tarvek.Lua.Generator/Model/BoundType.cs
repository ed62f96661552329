using Microsoft.CodeAnalysis;

namespace Tarvek.Lua.Generator.Model;

/// <summary>A type that scripts see as a global table.</summary>
internal sealed class BoundType(INamedTypeSymbol symbol)
{
    public INamedTypeSymbol Symbol => symbol;

    /// <summary>The dotted path of the table. That of a nested type lies inside its outer type's.</summary>
    public string Name { get; set; } = symbol.ContainingType is { } outer ? $"{outer.Name}.{symbol.Name}" : symbol.Name;

    public string WrapperName => Name.Replace('.', '_') + "Wrap";

    public List<BoundMember> Members { get; } = [];

    public IEnumerable<IFieldSymbol> Constants =>
        symbol.TypeKind == TypeKind.Enum ? symbol.GetMembers().OfType<IFieldSymbol>().Where(each => each.IsConst) : [];
}
