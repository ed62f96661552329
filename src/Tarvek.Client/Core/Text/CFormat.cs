using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tarvek.Client.Core.Text;

/// <summary>
/// Formats script values by the rules of C's printf: flags, width, precision, "n$" positions and every conversion.
/// Script numbers are doubles, so the integer conversions take them as 64-bit integers, truncated toward zero, as the
/// command-line printf does; "h" narrows to 16 bits. A missing value prints as 0 or as nothing.
/// </summary>
internal static partial class CFormat
{
    private const int DefaultPrecision = 6;

    private static readonly CultureInfo C = CultureInfo.InvariantCulture;

    /// <summary>The first conversion specification in a format, and the parts that are matched.</summary>
    [GeneratedRegex(@"%(\d*\$)?(['#\-+ ]*)(\d*)(?:\.(\d+))?([hl])?([dioxXucsfeEgGpn%])")]
    public static partial Regex Specification();

    /// <summary>Writes <paramref name="format"/> into <paramref name="builder"/>, after emptying it.</summary>
    public static void Format(StringBuilder builder, string format, ReadOnlySpan<object?> values)
    {
        builder.Clear();
        var next = 0;
        var written = 0;
        foreach (var match in Specification().EnumerateMatches(format))
        {
            builder.Append(format, written, match.Index - written);
            written = match.Index + match.Length;
            var spec = Parse(format.AsSpan(match.Index, match.Length));
            if (spec.Conversion == '%')
            {
                builder.Append('%');
                continue;
            }

            var index = spec.Position > 0 ? spec.Position - 1 : next++;
            var value = index < values.Length ? values[index] : null;
            if (spec.Conversion != 'n')
                Pad(builder, spec, Convert(spec, value));
        }
        builder.Append(format, written, format.Length - written);
    }

    /// <summary>The formatted text.</summary>
    public static string Format(string format, params ReadOnlySpan<object?> values)
    {
        var builder = new StringBuilder();
        Format(builder, format, values);
        return builder.ToString();
    }

    private static Spec Parse(ReadOnlySpan<char> text)
    {
        var spec = new Spec { Conversion = text[^1] };
        var at = 1;
        var digits = Digits(text, ref at);
        if (at < text.Length && text[at] == '$')
        {
            spec.Position = digits;
            at++;
        }
        else
            at = 1;

        for (; at < text.Length && "'#-+ ".Contains(text[at]); at++)
        {
            switch (text[at])
            {
                case '#':
                    spec.Alternate = true;
                    break;
                case '-':
                    spec.Left = true;
                    break;
                case '+':
                    spec.Sign = '+';
                    break;
                case ' ':
                    spec.Sign = spec.Sign == '+' ? '+' : ' ';
                    break;
            }
        }

        // The pattern leaves no room for a "0" flag, so a width that begins with 0 carries it, as in C.
        spec.Zero = at < text.Length && text[at] == '0';
        spec.Width = Digits(text, ref at);
        if (at < text.Length && text[at] == '.')
        {
            at++;
            spec.Precision = Digits(text, ref at);
        }
        spec.Short = at < text.Length && text[at] == 'h';
        return spec;
    }

    private static int Digits(ReadOnlySpan<char> text, ref int at)
    {
        var value = 0;
        for (; at < text.Length && char.IsAsciiDigit(text[at]); at++)
            value = Math.Min(value * 10 + text[at] - '0', 100_000);
        return value;
    }

    /// <summary>The text of one value, with its sign and prefix, before padding to the width.</summary>
    private static Piece Convert(Spec spec, object? value) =>
        spec.Conversion switch
        {
            'd' or 'i' => Signed(spec, ToInteger(value, spec.Short)),
            'u' => Unsigned(spec, (ulong)ToInteger(value, spec.Short), 10, ""),
            'o' => Unsigned(spec, (ulong)ToInteger(value, spec.Short), 8, ""),
            'x' => Unsigned(spec, (ulong)ToInteger(value, spec.Short), 16, "0x"),
            'X' => Unsigned(spec, (ulong)ToInteger(value, spec.Short), 16, "0X"),
            'c' => new Piece("", Character(value), Numeric: false),
            's' => new Piece("", Truncate(Text(value), spec), Numeric: false),
            'p' => Pointer(value),
            _ => Real(spec, ToReal(value)),
        };

    private static Piece Signed(Spec spec, long value)
    {
        var digits = value == long.MinValue ? "9223372036854775808" : Math.Abs(value).ToString(C);
        var sign =
            value < 0 ? "-"
            : spec.Sign == 0 ? ""
            : spec.Sign.ToString();
        return new Piece(sign, WithPrecision(spec, value == 0, digits), Numeric: spec.Precision is null);
    }

    private static Piece Unsigned(Spec spec, ulong value, int radix, string prefix)
    {
        var digits = radix switch
        {
            8 => System.Convert.ToString((long)value, 8),
            16 => value.ToString("x", C),
            _ => value.ToString(C),
        };
        if (spec.Conversion == 'X')
            digits = digits.ToUpperInvariant();
        digits = WithPrecision(spec, value == 0, digits);
        if (spec.Alternate && radix == 8 && !digits.StartsWith('0'))
            digits = "0" + digits;
        var lead = spec.Alternate && radix == 16 && value != 0 ? prefix : "";
        return new Piece(lead, digits, Numeric: spec.Precision is null);
    }

    /// <summary>A precision is the fewest digits; 0 prints nothing for the value 0.</summary>
    private static string WithPrecision(Spec spec, bool isZero, string digits) =>
        spec.Precision switch
        {
            null => digits,
            0 when isZero => "",
            { } fewest => digits.PadLeft(fewest, '0'),
        };

    private static Piece Pointer(object? value) =>
        value switch
        {
            null => new Piece("", "(nil)", Numeric: false),
            double number => new Piece("0x", ((ulong)(long)number).ToString("x", C), Numeric: false),
            _ => new Piece("0x", ((uint)value.GetHashCode()).ToString("x", C), Numeric: false),
        };

    private static Piece Real(Spec spec, double value)
    {
        var upper = char.IsUpper(spec.Conversion);
        var sign =
            double.IsNegative(value) && !double.IsNaN(value) ? "-"
            : spec.Sign == 0 ? ""
            : spec.Sign.ToString();
        if (!double.IsFinite(value))
        {
            var word = double.IsNaN(value) ? "nan" : "inf";
            return new Piece(sign, upper ? word.ToUpperInvariant() : word, Numeric: false);
        }

        var magnitude = Math.Abs(value);
        var precision = spec.Precision ?? DefaultPrecision;
        var body = char.ToLowerInvariant(spec.Conversion) switch
        {
            'f' => Fixed(magnitude, precision, spec.Alternate),
            'e' => Exponent(magnitude, precision, spec.Alternate),
            _ => General(magnitude, precision, spec.Alternate),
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
        var power = int.Parse(exact.AsSpan(mark + 1), C);
        var mantissa = alternate && precision == 0 ? exact[..mark] + "." : exact[..mark];
        return $"{mantissa}e{(power < 0 ? '-' : '+')}{Math.Abs(power):00}";
    }

    private static string General(double value, int precision, bool alternate)
    {
        precision = Math.Max(precision, 1);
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
        var mark = text.IndexOf('e');
        var mantissa = mark < 0 ? text : text[..mark];
        if (mantissa.Contains('.'))
            mantissa = mantissa.TrimEnd('0').TrimEnd('.');
        return mark < 0 ? mantissa : mantissa + text[mark..];
    }

    private static void Pad(StringBuilder builder, Spec spec, Piece piece)
    {
        var length = piece.Lead.Length + piece.Body.Length;
        var fill = Math.Max(spec.Width - length, 0);
        if (spec.Left)
            builder.Append(piece.Lead).Append(piece.Body).Append(' ', fill);
        else if (spec.Zero && piece.Numeric)
            builder.Append(piece.Lead).Append('0', fill).Append(piece.Body);
        else
            builder.Append(' ', fill).Append(piece.Lead).Append(piece.Body);
    }

    private static long ToInteger(object? value, bool narrow)
    {
        var number = ToReal(value);
        var whole =
            double.IsNaN(number) ? 0
            : number >= long.MaxValue ? long.MaxValue
            : number <= long.MinValue ? long.MinValue
            : (long)number;
        return narrow ? (short)whole : whole;
    }

    private static double ToReal(object? value) =>
        value switch
        {
            double number => number,
            long number => number,
            int number => number,
            float number => number,
            bool flag => flag ? 1 : 0,
            string text when double.TryParse(text, NumberStyles.Float, C, out var number) => number,
            _ => 0,
        };

    private static string Character(object? value) =>
        value switch
        {
            null => "",
            string text => text.Length > 0 ? text[..(char.IsHighSurrogate(text[0]) && text.Length > 1 ? 2 : 1)] : "",
            _ => ((char)(byte)ToInteger(value, narrow: false)).ToString(),
        };

    private static string Text(object? value) =>
        value switch
        {
            null => "",
            string text => text,
            bool flag => flag ? "true" : "false",
            double number => ScriptNumber(number),
            IFormattable formattable => formattable.ToString(null, C),
            _ => value.ToString() ?? "",
        };

    /// <summary>A number as the scripts' own conversion to text writes it: "%.14g".</summary>
    private static string ScriptNumber(double number)
    {
        var body =
            double.IsFinite(number) ? General(Math.Abs(number), 14, alternate: false)
            : double.IsNaN(number) ? "nan"
            : "inf";
        return double.IsNegative(number) && !double.IsNaN(number) ? "-" + body : body;
    }

    private static string Truncate(string text, Spec spec) =>
        spec.Precision is { } most && most < text.Length ? text[..most] : text;

    private struct Spec
    {
        public int Position;
        public bool Alternate;
        public bool Left;
        public bool Zero;
        public char Sign;
        public int Width;
        public int? Precision;
        public bool Short;
        public char Conversion;
    }

    /// <param name="Lead">The sign or the prefix, which zeros of the padding come after.</param>
    /// <param name="Numeric">Whether the padding may be zeros.</param>
    private readonly record struct Piece(string Lead, string Body, bool Numeric);
}
