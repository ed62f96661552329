/*
 * Turns a double into a sign and a body for the real conversions, leaving the width to the caller.
 * Real takes off the sign and deals with nan and infinity first, so Fixed, Exponent and General
 * work on finite magnitudes. General picks one of the other two by the size of the number, and
 * also serves plain script numbers under %s.
 */
namespace Tarvek.Client.Core.Text;

// The real-number conversions: %f, %e and %g, with C's rules for the exponent, the point and trailing zeros.
internal static partial class CFormat
{
    private static Piece Real(Directive directive, double value)
    {
        var upper = char.IsUpper(directive.Conversion);
        // Negative zero keeps its minus, since the sign bit is tested; the sign bit of a nan is
        // ignored.
        var sign =
            double.IsNegative(value) && !double.IsNaN(value) ? "-"
            : directive.Sign == 0 ? ""
            : directive.Sign.ToString();
        // Not numeric, so "%05f" pads infinity with spaces, never zeros.
        if (!double.IsFinite(value))
        {
            var word = double.IsNaN(value) ? "nan" : "inf";
            return new Piece(sign, upper ? word.ToUpperInvariant() : word, Numeric: false);
        }

        var magnitude = Math.Abs(value);
        var precision = directive.Precision ?? DefaultPrecision;
        var body = char.ToLowerInvariant(directive.Conversion) switch
        {
            'f' => Fixed(magnitude, precision, directive.Alternate),
            'e' => Exponent(magnitude, precision, directive.Alternate),
            _ => General(magnitude, precision, directive.Alternate),
        };
        return new Piece(sign, upper ? body.ToUpperInvariant() : body, Numeric: true);
    }

    private static string Fixed(double value, int precision, bool alternate)
    {
        var text = value.ToString("F" + precision, C);
        return alternate && precision == 0 ? text + "." : text;
    }

    private static string Exponent(double value, int precision, bool alternate)
    {
        var exact = value.ToString("E" + precision, C);
        var mark = exact.IndexOf('E');
        // .NET writes at least three exponent digits and C at least two, so "1.5E+006" is rebuilt
        // as "1.5e+06".
        var power = int.Parse(exact.AsSpan(mark + 1), C);
        var mantissa = alternate && precision == 0 ? exact[..mark] + "." : exact[..mark];
        return $"{mantissa}e{(power < 0 ? '-' : '+')}{Math.Abs(power):00}";
    }

    private static string General(double value, int precision, bool alternate)
    {
        precision = Math.Max(precision, 1);
        // The power is taken after rounding: 999999.9 at precision 6 rounds to 1.00000E+006, so it
        // prints as "1e+06".
        var power = value == 0 ? 0 : ExponentOf(value, precision - 1);
        var text =
            power < -4 || power >= precision
                ? Exponent(value, precision - 1, alternate)
                : Fixed(value, precision - 1 - power, alternate);
        return alternate ? text : TrimZeros(text);
    }

    /// <summary>The power of ten that %e shows for the value at this precision, after rounding.</summary>
    private static int ExponentOf(double value, int precision)
    {
        var exact = value.ToString("E" + precision, C);
        return int.Parse(exact.AsSpan(exact.IndexOf('E') + 1), C);
    }

    private static string TrimZeros(string text)
    {
        // Only the mantissa is trimmed, and only behind a point, so neither "100" nor the exponent
        // in "1.50e+10" loses a zero.
        var mark = text.IndexOf('e');
        var mantissa = mark < 0 ? text : text[..mark];
        if (mantissa.Contains('.'))
            mantissa = mantissa.TrimEnd('0').TrimEnd('.');
        return mark < 0 ? mantissa : mantissa + text[mark..];
    }
}
