using Microsoft.CodeAnalysis;

namespace Tarvek.Lua.Generator.Model;

/// <summary>Questions about the compiler's symbols.</summary>
internal static class Symbols
{
    extension(ITypeSymbol type)
    {
        /// <summary>The type as generated code writes it.</summary>
        public string Code => type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

        /// <summary>What a nullable value type wraps; any other type itself.</summary>
        public ITypeSymbol Unwrapped =>
            type.OriginalDefinition.SpecialType == SpecialType.System_Nullable_T ? type.Arguments[0] : type;

        public IReadOnlyList<ITypeSymbol> Arguments => type is INamedTypeSymbol named ? named.TypeArguments : [];

        public bool IsSpan => type is { IsRefLikeType: true, Name: "Span" or "ReadOnlySpan" };

        /// <summary>The type of the items of an array, span or list.</summary>
        public ITypeSymbol Item => type is IArrayTypeSymbol array ? array.ElementType : type.Arguments[0];

        /// <summary>The type and its base classes, nearest first.</summary>
        public IEnumerable<ITypeSymbol> Lineage()
        {
            for (var each = type; each is not null; each = each.BaseType)
                yield return each;
        }
    }

    extension(AttributeData attribute)
    {
        public INamedTypeSymbol? TypeAt(int position) =>
            attribute.ConstructorArguments.ElementAtOrDefault(position).Value as INamedTypeSymbol;

        public string[] Members => [.. attribute.ConstructorArguments[1].Values.Select(name => (string)name.Value!)];

        public object? Named(string name) =>
            attribute.NamedArguments.FirstOrDefault(pair => pair.Key == name).Value.Value;
    }

    public static IEnumerable<AttributeData> Attributes(this ISymbol symbol, string name) =>
        symbol.GetAttributes().Where(attribute => attribute.AttributeClass?.Name == name && attribute.IsResolved());

    public static bool IsPublic(this ISymbol? symbol) => symbol?.DeclaredAccessibility == Accessibility.Public;

    // The compiler reports an attribute whose arguments it cannot resolve; the generator only has to survive it.
    private static bool IsResolved(this AttributeData attribute) =>
        attribute.AttributeConstructor?.Parameters.Length == attribute.ConstructorArguments.Length
        && attribute.ConstructorArguments.All(argument => argument.Kind != TypedConstantKind.Error);
}
