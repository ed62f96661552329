/*
 * Runs the binding generator on small sources held in memory and checks the diagnostic it reports
 * for a member or type that cannot be bound. No assembly is written or loaded.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Tarvek.Lua.Generator;

namespace Tarvek.Lua.Tests;

public sealed class GeneratorTests
{
    [Theory]
    [InlineData(
        "[ScriptClass] class A { public void B(decimal price) { } }",
        "A.B(decimal): the type decimal does not cross into Lua"
    )]
    [InlineData("[ScriptClass] class A { public void B<T>() { } }", "A.B<T>(): it is generic")]
    [InlineData(
        """[assembly: ScriptType(typeof(A), "C")] class A { void C() { } }""",
        "A.C: there is no such public member"
    )]
    [InlineData("""[ScriptClass] class A; [ScriptClass(Name = "A")] class B;""", "B: another type is already named A")]
    public void WhatCannotBeBoundIsACompileErrorThatNamesIt(string source, string message)
    {
        // The source needs the core library, the assembly with the script attributes, and
        // System.Runtime, through which library assemblies refer to the core types.
        var compilation = CSharpCompilation.Create(
            "Game",
            [CSharpSyntaxTree.ParseText($"using Tarvek.Lua; {source}")],
            [Reference(typeof(object)), Reference(typeof(LuaState)), Reference(typeof(object), "System.Runtime.dll")]
        );

        // Single also fails on a second diagnostic, so one mistake must give one message.
        var problem = Assert.Single(
            CSharpGeneratorDriver.Create(new BindingGenerator()).RunGenerators(compilation).GetRunResult().Diagnostics
        );

        Assert.Equal(
            (DiagnosticSeverity.Error, $"Scripts cannot be given {message}"),
            (problem.Severity, problem.GetMessage())
        );
    }

    /// <summary>
    /// Finds a file in the folder of the given type's assembly; without a name it takes that
    /// assembly itself.
    /// </summary>
    private static MetadataReference Reference(Type beside, string? file = null) =>
        MetadataReference.CreateFromFile(
            Path.Combine(Path.GetDirectoryName(beside.Assembly.Location)!, file ?? beside.Module.Name)
        );
}
