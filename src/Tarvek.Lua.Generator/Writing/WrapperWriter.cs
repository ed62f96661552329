/*
 * Builds the source of one wrapper class: a private function for each member, whose body
 * FunctionWriter writes, and a Bind method that registers them. BinderWriter writes the call to
 * Bind, so the class name and signature must agree with it. FunctionName serves both the
 * declaration and the registration, which takes the function's address and so needs the unsafe
 * class.
 */
using Tarvek.Lua.Generator.Model;

namespace Tarvek.Lua.Generator.Writing;

/// <summary>Writes the wrapper class of one type: a raw function for each member, and the method that registers them.</summary>
internal static class WrapperWriter
{
    public static string Write(BoundType type, Catalog catalog)
    {
        var code = new CodeWriter($"{catalog.Assembly.Name}.Wrappers");
        code.Block(
            $"internal static unsafe class {type.WrapperName}",
            () =>
            {
                code.Block("public static void Bind(LuaState state)", () => WriteRegistration(code, type));
                foreach (var member in type.Members)
                {
                    code.Line();
                    code.Block(
                        $"private static int {FunctionName(member)}(LuaStack lua)",
                        new FunctionWriter(code, member, catalog.Rules).Write
                    );
                }
            }
        );
        return code.ToString();
    }

    private static void WriteRegistration(CodeWriter code, BoundType type)
    {
        code.Line($"var type = state.Define(typeof({type.Symbol.Code}), \"{type.Name}\");");
        // Invariant formatting keeps 0.5 from being written as 0,5 under another culture, which
        // would read as two arguments.
        foreach (var constant in type.Constants)
            code.Line(FormattableString.Invariant($"type.AddConstant(\"{constant.Name}\", {constant.ConstantValue});"));
        foreach (var member in type.Members)
            code.Line(
                $"type.Add(MemberKind.{member.Kind}, \"{member.Name}\", Results.{Results(member)}, &{FunctionName(member)}{Arguments(member)});"
            );
    }

    /// <summary>The argument count of a member that always takes the same number, which makes its calls cheaper.</summary>
    private static string Arguments(BoundMember member)
    {
        // This test must agree with FunctionWriter.Write, which writes no count check for such a
        // member. f(int a, int b) gives ", 2" and an optional parameter gives nothing. A raw
        // member is left out because its one LuaStack parameter is not an argument from the
        // script.
        var first = member.Overloads[0];
        var isFixed = member.Overloads.Count == 1 && !first.IsRaw && first.FewestArguments == first.MostArguments;
        return isFixed ? $", {first.FewestArguments}" : "";
    }

    private static string FunctionName(BoundMember member) =>
        member.Name == BoundMember.Indexer ? $"Item{member.Kind}" : $"{member.Kind}_{member.Name}";

    /// <summary>
    /// A raw member decides its own count, so it is Any even though its ResultCount is 1. A member
    /// whose overloads differ, or that has an out parameter beside its result, is Any too.
    /// </summary>
    private static string Results(BoundMember member) =>
        member.Overloads.All(overload => overload.ResultCount == 0) ? "None"
        : member.Overloads.All(overload => overload is { ResultCount: 1, IsRaw: false }) ? "One"
        : "Any";
}
