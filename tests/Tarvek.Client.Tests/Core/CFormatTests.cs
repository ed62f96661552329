/*
 * Compares CFormat.Format with the system's printf program, run as a child process. The theories
 * with plain numbers and texts give both sides the same format and values and demand equal output;
 * SystemPrintf starts the program and returns what it writes. Values that scripts can pass but a
 * command line cannot, such as null, booleans or a double under %s, have written-out results
 * instead.
 */
using System.Diagnostics;
using System.Globalization;
using Tarvek.Client.Core.Text;

namespace Tarvek.Client.Tests.Core;

/// <summary>The label formatter is held to the system's own printf, which is the C library's.</summary>
public sealed class CFormatTests
{
    /// <summary>
    /// A row holds exactly one value per conversion, in order, and %% takes none. The printf
    /// program starts its format again while arguments remain, so a surplus value would print the
    /// row twice.
    /// </summary>
    public static TheoryData<string, double[]> Numbers =>
        new()
        {
            { "%d|%i|%5d|%-5d|%05d|%+d|% d|%.3d|%.0d|%8.3d|%-+6d", [42, -7, 42, 42, -42, 5, 5, 7, 0, -12, 9] },
            { "%u|%o|%#o|%x|%X|%#x|%#X|%#x|%08x|%-#8o|%.4x", [3000000000, 8, 8, 255, 255, 255, 48879, 0, 4096, 8, 15] },
            { "%u|%x", [-1, -1] },
            {
                "%f|%.2f|%10.3f|%-10.1f|%+.0f|%#.0f|%010.2f|% f|%.10f",
                [3.14159, 2.675, -1.5, 1.25, 2.5, 3, -3.14159, 1, 0.1]
            },
            {
                "%e|%.2e|%E|%12.3e|%-12.1E|%+e|%#.0e|%.0e|%e",
                [1234.5, 0.000123456, 1e100, -5.5, 9.99, 0, 7, 15, 1e-300]
            },
            {
                "%g|%g|%g|%g|%G|%.3g|%#g|%10.4g|%-10g|%g|%g|%.0g",
                [100000, 1000000, 0.0001, 0.00001, 1.5e-10, 3.14159, 1, 123.456, 2, 0, 1e15, 25]
            },
            { "%ld|%lx|%5.1f%%|100%%", [123456789012, 255, 99.56] },
        };

    /// <summary>
    /// The round-trip format in the invariant culture gives a text that parses back to the same
    /// double, so the program works on the value the formatter gets; 42.0 goes over as "42", which
    /// %d accepts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Numbers))]
    public void NumbersComeOutAsTheSystemPrintsThem(string format, double[] values) =>
        Assert.Equal(
            SystemPrintf(format, [.. values.Select(v => v.ToString("R", CultureInfo.InvariantCulture))]),
            CFormat.Format(format, [.. values.Cast<object?>()])
        );

    /// <summary>
    /// Missing values are part of the comparison: the program prints an absent text as nothing and
    /// an absent number as zero, so the last row gives "0|0.000000||".
    /// </summary>
    [Theory]
    [InlineData("[%s][%10s][%-10s][%.2s][%8.3s]", new[] { "hello", "hi", "left", "truncate", "abcdef" })]
    [InlineData("%c%c%5c%-3c|", new[] { "A", "bc", "x", "y" })]
    [InlineData("plain text, no values", new string[0])]
    [InlineData("%s and %s", new[] { "only one" })]
    [InlineData("%d|%f|%s|", new string[0])]
    public void TextsComeOutAsTheSystemPrintsThem(string format, string[] values) =>
        Assert.Equal(SystemPrintf(format, values), CFormat.Format(format, [.. values.Cast<object?>()]));

    /// <summary>
    /// Numbers are cut towards zero, so 3.7 prints as 3 and 66.9 as the letter 66, B. %hd keeps 16
    /// bits: 70000 - 65536 = 4464. %n uses up a value and prints nothing, whereas the unsupported
    /// %F is copied and leaves its value to the next conversion.
    /// </summary>
    [Theory]
    [InlineData("%d %d", "3 -3")]
    [InlineData("%hd", "4464")]
    [InlineData("%c%c", "AB")]
    [InlineData("%2$s %1$s", "-3.7 65")]
    [InlineData("%s", "3.7")]
    [InlineData("%s|%s", "65|-3.7")]
    [InlineData("%n|%p|%p", "|0x41|(nil)")]
    [InlineData("%f %F %e %G", "inf %F -inf NAN")]
    [InlineData("%q %", "%q %")]
    public void ScriptValuesBeyondWhatThePrintCommandTakes(string format, string expected)
    {
        // The default list is longer than "%d %d" needs; the formatter ignores the rest instead of
        // repeating the format.
        object?[] values = format switch
        {
            "%hd" => [70000.0],
            "%c%c" => [65.0, 66.9],
            "%n|%p|%p" => [1.0, 65.0, null],
            "%f %F %e %G" => [double.PositiveInfinity, double.NegativeInfinity, double.NaN],
            "%s|%s" => [65.0, -3.7],
            _ => [3.7, -3.7, 65.0],
        };
        if (format == "%2$s %1$s")
            values = [65.0, -3.7];
        if (format == "%s")
            values = [3.7];
        Assert.Equal(expected, CFormat.Format(format, values));
    }

    [Fact]
    public void BooleansPrintAsScriptsWriteThem() => Assert.Equal("true 1", CFormat.Format("%s %d", true, true));

    private static string SystemPrintf(string format, string[] values)
    {
        var start = new ProcessStartInfo("/usr/bin/printf")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Keeps the decimal separator a point, whatever locale the machine has.
        start.Environment["LC_ALL"] = "C";
        start.ArgumentList.Add(format);
        values.ToList().ForEach(start.ArgumentList.Add);
        using var process = Process.Start(start)!;
        // Output is read to its end before the wait, because a child that fills the pipe blocks
        // until someone reads it and would never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }
}
