using Microsoft.CodeAnalysis;

namespace Tarvek.Lua.Generator.Model;

/// <summary>One argument that a script passes: a declared parameter, the receiver, or the value of a setter.</summary>
internal sealed class Parameter(string name, ITypeSymbol type, IParameterSymbol? declared = null)
{
    public Parameter(IParameterSymbol declared)
        : this(declared.Name, declared.Type, declared) { }

    public string Name => name;

    public ITypeSymbol Type => type;

    public bool IsReceiver { get; private set; }

    public bool IsOut => declared?.RefKind == RefKind.Out;

    /// <summary>Whether its final value comes back as an extra result.</summary>
    public bool IsReturned => declared?.RefKind is RefKind.Out or RefKind.Ref;

    public bool IsRest => declared?.IsParams ?? false;

    public bool IsOptional => declared?.HasExplicitDefaultValue ?? false;

    public object? Default => declared?.ExplicitDefaultValue;

    /// <summary>Whether it is of a reference type and yet must not be null.</summary>
    public bool RefusesNull =>
        type.IsReferenceType && (IsReceiver || type.NullableAnnotation == NullableAnnotation.NotAnnotated);

    public static Parameter Receiver(ITypeSymbol type) => new("self", type) { IsReceiver = true };
}
