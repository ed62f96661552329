/*
 * Generates the statements of a function that takes a LuaStack named lua and returns how many
 * results it pushed. Write chooses the shape; where the arguments must decide, Conditions and Fits
 * write the tests that guard each overload. WriteCall then joins the expressions from Argument and
 * Read through Overload.Use and hands the result to Push. Argument also writes declarations to the
 * shared CodeWriter, so the order of calls here is the order of the generated lines.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Tarvek.Lua.Generator.Model;

namespace Tarvek.Lua.Generator.Writing;

/// <summary>Writes the body of one raw function: choose the overload, read its arguments, call it, push its results.</summary>
internal sealed class FunctionWriter(CodeWriter code, BoundMember member, ValueRules rules)
{
    public void Write()
    {
        var first = member.Overloads[0];
        // A raw overload takes over the whole function, whatever else is declared, and returns the
        // result count itself.
        if (member.Overloads.FirstOrDefault(overload => overload.IsRaw) is { } raw)
        {
            code.Line($"return {raw.Use(["lua"])};");
        }
        else if (member.Overloads.Count == 1 && first.FewestArguments == first.MostArguments)
        {
            // Its Lua wrapper passes exactly that many arguments.
            WriteCall(first);
        }
        else
        {
            // Each block ends in a return, so the first overload that fits wins and their order
            // matters. The throw is reached when none fits, and BoundFunction.Fail puts the
            // function's name in the message.
            code.Line("var count = lua.Top;");
            foreach (var overload in member.Overloads)
                code.Block($"if ({string.Join(" && ", Conditions(overload))})", () => WriteCall(overload));
            code.Line("throw new LuaArgumentException();");
        }
    }

    private IEnumerable<string> Conditions(Overload overload)
    {
        var (fewest, most) = (overload.FewestArguments, overload.MostArguments);
        yield return overload.TakesRest ? $"count >= {fewest}"
        : fewest == most ? $"count == {most}"
        : $"count is >= {fewest} and <= {most}";

        // Without a rival, reading the arguments finds a misfit just as well and can say which one it is.
        var rivals = member.Overloads.Where(overload.Rivals).ToList();
        for (var i = 0; i < overload.Parameters.Count && rivals.Count > 0; i++)
        {
            // An out parameter gets no test but still uses up its position, as FewestArguments
            // counts it.
            if (overload.Parameters[i] is { IsOut: false, IsRest: false } parameter)
                yield return Fits(parameter, i + 1, rivals);
        }
    }

    private string Fits(Parameter parameter, int position, List<Overload> rivals)
    {
        // With Set(int) tried before Set(double), 1.5 must not stop at the first. The rival has a
        // Real at the same position, so fractions are ruled out here and fall through to it.
        var yieldsFractions =
            rules.KindOf(parameter.Type) is ValueKind.Integer or ValueKind.WideInteger
            && rivals.Any(rival =>
                rival.Parameters.ElementAtOrDefault(position - 1) is { } other
                && rules.KindOf(other.Type) == ValueKind.Real
            );
        var test =
            $"lua.Fits<{Stored(parameter.Type)}>({position})"
            + (yieldsFractions ? $" && !lua.IsFraction({position})" : "");
        // The optional case comes first, so nil selects the default even where the type refuses
        // null.
        return parameter.IsOptional ? $"(lua.IsNil({position}) || {test})"
            : parameter.RefusesNull ? $"!lua.IsNil({position}) && {test}"
            : test;
    }

    private void WriteCall(Overload overload)
    {
        // ToList runs Argument for all parameters now, so the variables it declares are written
        // before the call that uses them.
        var arguments = overload.Parameters.Select((parameter, i) => Argument(overload, parameter, i + 1)).ToList();
        var use = overload.Use(arguments);
        if (overload.Member is IEventSymbol declared)
            use =
                $"new ScriptEvent<{declared.Type.Code}>(handler => {use} += handler, handler => {use} -= handler, {Literal(declared.IsStatic)})";

        code.Line(
            overload.Result is null ? $"{use};"
            : overload.Member is IEventSymbol ? $"lua.PushObject({use});"
            : Push(overload.Result, use)
        );
        // bool TryGet(string key, out int value) pushes the bool, then valueValue, and returns 2,
        // which is its ResultCount.
        foreach (var parameter in overload.Parameters.Where(parameter => parameter.IsReturned))
            code.Line(Push(parameter.Type, Local(parameter)));
        code.Line($"return {overload.ResultCount};");
    }

    /// <summary>The expression to pass, after declaring a variable for it where it needs one.</summary>
    private string Argument(Overload overload, Parameter parameter, int position)
    {
        if (parameter.IsOut)
            return $"out {parameter.Type.Code} {Local(parameter)}";

        var value = Read(parameter, position);
        // The nil test also has to hold for an omitted argument: f(int a, int b = 5) accepts one
        // argument and still looks at position 2.
        if (parameter.IsOptional)
            value = $"lua.IsNil({position}) ? {DefaultOf(parameter)} : {value}";
        if (!parameter.IsReturned && overload.Member is not IEventSymbol)
            return value;

        // A ref argument needs a variable. So does an event's receiver, because the lambdas around
        // it can run later, when the stack may no longer hold it.
        code.Line($"var {Local(parameter)} = {value};");
        return (parameter.IsReturned ? "ref " : "") + Local(parameter);
    }

    private string Read(Parameter parameter, int position)
    {
        var (type, kind) = (parameter.Type, rules.KindOf(parameter.Type));
        var verb = parameter.RefusesNull || type.IsSpan ? "Require" : "Read";
        // The rest arm comes first, or a params array would be read as one list argument. Spans
        // other than ReadOnlySpan<byte> are read as arrays, such as Require<int[]> for Span<int>.
        return kind switch
        {
            _ when parameter.IsRest => $"lua.ReadRest<{type.Item.Code}>({position})",
            ValueKind.Bytes when type.Name == "ReadOnlySpan" => $"lua.ToBytes({position})",
            ValueKind.Boxed when parameter.IsReceiver => $"lua.Unbox<{type.Code}>({position})",
            ValueKind.Object => $"lua.{verb}Object<{type.Code}>({position})",
            _ => $"lua.{verb}<{Stored(type)}>({position})",
        };
    }

    private string Push(ITypeSymbol type, string value) =>
        rules.KindOf(type) switch
        {
            ValueKind.Bytes when type.IsSpan => $"lua.PushBytes({value});",
            ValueKind.List when type.IsSpan => $"lua.PushList<{type.Item.Code}>({value});",
            ValueKind.Object => $"lua.PushObject({value});",
            _ => $"lua.Push({value});",
        };

    /// <summary>The type that is read for a parameter: an array stands in for a span.</summary>
    private static string Stored(ITypeSymbol type) => type.IsSpan ? $"{type.Item.Code}[]" : type.Code;

    /// <summary>
    /// The suffix makes a valid name from a parameter called event, and keeps one called count
    /// apart from the generated count variable.
    /// </summary>
    private static string Local(Parameter parameter) => $"{parameter.Name}Value";

    /// <summary>
    /// The cast turns an enum's numeric default back into the enum, and the inner parentheses keep
    /// (Mode)(-1) from parsing as a subtraction.
    /// </summary>
    private static string DefaultOf(Parameter parameter) =>
        parameter.Default is { } value
            ? $"({parameter.Type.Code})({Literal(value)})"
            : $"default({parameter.Type.Code})";

    /// <summary>
    /// A float widens without loss, and DefaultOf casts it back. Infinities and NaN have their own
    /// arms because their formatted text is not a C# expression.
    /// </summary>
    private static string? Literal(object value) =>
        value switch
        {
            float single => Literal((double)single),
            double.PositiveInfinity => "double.PositiveInfinity",
            double.NegativeInfinity => "double.NegativeInfinity",
            double.NaN => "double.NaN",
            _ => SymbolDisplay.FormatPrimitive(value, quoteStrings: true, useHexadecimalNumbers: false),
        };
}
