/*
 * Parses the C# files of five projects into a single Roslyn compilation and hands its types to a
 * Catalog. The paths are relative, so the working directory must be the root of the repository.
 * Errors of the compilation are not looked at, which is why unresolved packages do no harm.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Tarvek.Lua.Generator.Model;

namespace Tarvek.ScriptReference;

/// <summary>
/// Reads the client and the projects under it as one compilation, since compiled assemblies have lost their summaries.
/// Only declarations matter here, so the packages that method bodies use are left out.
/// </summary>
internal static class Sources
{
    /// <summary>
    /// Source files rely on these names without importing them, so they are added as one more
    /// source; without it many types in signatures would stay unresolved.
    /// </summary>
    private const string GlobalUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Numerics;
        global using Tarvek.Engine.Diagnostics;
        global using Tarvek.Engine.Loop;
        global using Tarvek.Engine.Mathematics;
        global using Tarvek.Engine.Objects;
        global using Tarvek.Engine.Routines;
        global using Tarvek.Lua;
        """;

    private static readonly string[] Projects = ["Engine", "Lua", "UI", "Kits", "Client"];

    public static Catalog ReadCatalog()
    {
        var trees = Projects
            .SelectMany(project => Directory.GetFiles($"src/Tarvek.{project}", "*.cs", SearchOption.AllDirectories))
            .Order(StringComparer.Ordinal)
            .Select(File.ReadAllText)
            .Append(GlobalUsings)
            .Select(source => CSharpSyntaxTree.ParseText(source));
        // The framework's metadata comes from the runtime that this tool itself runs on.
        var framework = Directory
            .GetFiles(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "System.*.dll")
            .Select(path => MetadataReference.CreateFromFile(path));
        // Nullable annotations must be on, as the question marks in the definitions are read from
        // them.
        var options = new CSharpCompilationOptions(
            OutputKind.DynamicallyLinkedLibrary,
            nullableContextOptions: NullableContextOptions.Enable
        );
        var compilation = CSharpCompilation.Create("Tarvek.Client", trees, framework, options);
        return new Catalog(
            compilation,
            compilation.GetSymbolsWithName(_ => true, SymbolFilter.Type).OfType<INamedTypeSymbol>()
        );
    }
}
