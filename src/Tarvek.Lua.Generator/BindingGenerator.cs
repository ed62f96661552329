using Microsoft.CodeAnalysis;
using Tarvek.Lua.Generator.Model;
using Tarvek.Lua.Generator.Writing;

namespace Tarvek.Lua.Generator;

/// <summary>
/// Writes a project's script bindings: a wrapper class for each bound type, and <c>ScriptBindings.Bind</c> in the
/// project's own namespace, which registers them all with a state.
/// </summary>
[Generator]
public sealed class BindingGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var marked = context.SyntaxProvider.ForAttributeWithMetadataName(
            Catalog.ClassAttribute,
            static (_, _) => true,
            static (found, _) => (INamedTypeSymbol)found.TargetSymbol
        );
        context.RegisterSourceOutput(
            context.CompilationProvider.Combine(marked.Collect()),
            static (output, input) => Write(output, new Catalog(input.Left, input.Right))
        );
    }

    private static void Write(SourceProductionContext output, Catalog catalog)
    {
        foreach (var problem in catalog.Problems)
            output.ReportDiagnostic(problem);
        foreach (var type in catalog.Types)
            output.AddSource(type.WrapperName, WrapperWriter.Write(type, catalog));
        output.AddSource("ScriptBindings", BinderWriter.Write(catalog));
    }
}
