/*
 * Expands printf directives by walking the pattern's matches and copying the text between them
 * unchanged. Each match goes through Parse, which fills a Directive, then Convert, which makes a
 * Piece with its sign or prefix apart from its body, and then Pad, which brings it to the width.
 * Parse relies on the order of parts that the pattern enforces, so the two must change together.
 * Text that the pattern does not match, such as a lone percent sign, is copied as it stands.
 */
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

    /// <summary>A printf directive in a format, with its parts in groups.</summary>
    [GeneratedRegex(@"%(\d*\$)?(['#\-+ ]*)(\d*)(?:\.(\d+))?([hl])?([dioxXucsfeEgGpn%])")]
    public static partial Regex DirectivePattern();

    /// <summary>Writes <paramref name="format"/> into <paramref name="builder"/>, after emptying it.</summary>
    public static void Format(StringBuilder builder, string format, ReadOnlySpan<object?> values)
    {
        builder.Clear();
        // Counts only directives without a position, so "%2$s %s" prints the second value and then
        // the first.
        var next = 0;
        var written = 0;
        foreach (var match in DirectivePattern().EnumerateMatches(format))
        {
            builder.Append(format, written, match.Index - written);
            written = match.Index + match.Length;
            var directive = Parse(format.AsSpan(match.Index, match.Length));
            // Handled before a value is picked, so "%%" uses none up.
            if (directive.Conversion == '%')
            {
                builder.Append('%');
                continue;
            }

            // Positions count from 1, and 0 means none was given. "%n" prints nothing but still
            // uses up its value.
            var index = directive.Position > 0 ? directive.Position - 1 : next++;
            var value = index < values.Length ? values[index] : null;
            if (directive.Conversion != 'n')
                Pad(builder, directive, Convert(directive, value));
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

    private static Directive Parse(ReadOnlySpan<char> text)
    {
        var directive = new Directive { Conversion = text[^1] };
        var at = 1;
        // These digits may be a position or a width, and only a "$" after them tells. For "%12d"
        // there is none, so reading starts again at 1 and 12 is read as the width.
        var digits = Digits(text, ref at);
        if (at < text.Length && text[at] == '$')
        {
            directive.Position = digits;
            at++;
        }
        else
            at = 1;

        // A plus beats a space in either order. The apostrophe is accepted without effect.
        for (; at < text.Length && "'#-+ ".Contains(text[at]); at++)
        {
            switch (text[at])
            {
                case '#':
                    directive.Alternate = true;
                    break;
                case '-':
                    directive.Left = true;
                    break;
                case '+':
                    directive.Sign = '+';
                    break;
                case ' ':
                    directive.Sign = directive.Sign == '+' ? '+' : ' ';
                    break;
            }
        }

        // The pattern leaves no room for a "0" flag, so a width that begins with 0 carries it, as in C.
        directive.Zero = at < text.Length && text[at] == '0';
        directive.Width = Digits(text, ref at);
        if (at < text.Length && text[at] == '.')
        {
            at++;
            directive.Precision = Digits(text, ref at);
        }
        // An "l" needs no handling, as integers are 64-bit already.
        directive.Short = at < text.Length && text[at] == 'h';
        return directive;
    }

    /// <summary>
    /// Reads the digits at the position and moves past them; no digits give 0. The cap keeps a long
    /// run from overflowing and bounds the padding, while the loop still consumes the remaining
    /// digits.
    /// </summary>
    private static int Digits(ReadOnlySpan<char> text, ref int at)
    {
        var value = 0;
        for (; at < text.Length && char.IsAsciiDigit(text[at]); at++)
            value = Math.Min(value * 10 + text[at] - '0', 100_000);
        return value;
    }

    /// <summary>The text of one value, with its sign and prefix, before padding to the width.</summary>
    private static Piece Convert(Directive directive, object? value) =>
        directive.Conversion switch
        {
            'd' or 'i' => Signed(directive, ToInteger(value, directive.Short)),
            'u' => Unsigned(directive, (ulong)ToInteger(value, directive.Short), 10, ""),
            'o' => Unsigned(directive, (ulong)ToInteger(value, directive.Short), 8, ""),
            'x' => Unsigned(directive, (ulong)ToInteger(value, directive.Short), 16, "0x"),
            'X' => Unsigned(directive, (ulong)ToInteger(value, directive.Short), 16, "0X"),
            'c' => new Piece("", Character(value), Numeric: false),
            's' => new Piece("", Truncate(Text(value), directive), Numeric: false),
            'p' => Pointer(value),
            _ => Real(directive, ToReal(value)),
        };

    private static Piece Signed(Directive directive, long value)
    {
        // Math.Abs throws for the smallest long, whose magnitude does not fit, so its digits are
        // spelled out.
        var digits = value == long.MinValue ? "9223372036854775808" : Math.Abs(value).ToString(C);
        var sign =
            value < 0 ? "-"
            : directive.Sign == 0 ? ""
            : directive.Sign.ToString();
        // As in C, a precision switches the zero padding off: "%05.3d" of 7 gives two spaces and
        // "007".
        return new Piece(sign, WithPrecision(directive, value == 0, digits), Numeric: directive.Precision is null);
    }

    private static Piece Unsigned(Directive directive, ulong value, int radix, string prefix)
    {
        // Negative values arrive as their two's complement bits, so -1 in hexadecimal is sixteen
        // f's. System.Convert is written in full because this class has a Convert method of its
        // own.
        var digits = radix switch
        {
            8 => System.Convert.ToString((long)value, 8),
            16 => value.ToString("x", C),
            _ => value.ToString(C),
        };
        if (directive.Conversion == 'X')
            digits = digits.ToUpperInvariant();
        digits = WithPrecision(directive, value == 0, digits);
        // Comes after the precision, which may have supplied the leading zero already. It also
        // makes "%#.0o" of 0 print "0" rather than nothing.
        if (directive.Alternate && radix == 8 && !digits.StartsWith('0'))
            digits = "0" + digits;
        // The prefix stays out of the digits so that zeros go between them: "%#06x" of 255 gives
        // "0x00ff". Zero gets no prefix.
        var lead = directive.Alternate && radix == 16 && value != 0 ? prefix : "";
        return new Piece(lead, digits, Numeric: directive.Precision is null);
    }

    /// <summary>A precision is the fewest digits; 0 prints nothing for the value 0.</summary>
    private static string WithPrecision(Directive directive, bool isZero, string digits) =>
        directive.Precision switch
        {
            null => digits,
            0 when isZero => "",
            { } fewest => digits.PadLeft(fewest, '0'),
        };

    /// <summary>
    /// Prints a number's integer bits, or the hash code of any other object, which is no memory
    /// address.
    /// </summary>
    private static Piece Pointer(object? value) =>
        value switch
        {
            null => new Piece("", "(nil)", Numeric: false),
            double number => new Piece("0x", ((ulong)(long)number).ToString("x", C), Numeric: false),
            _ => new Piece("0x", ((uint)value.GetHashCode()).ToString("x", C), Numeric: false),
        };

    private static void Pad(StringBuilder builder, Directive directive, Piece piece)
    {
        var length = piece.Lead.Length + piece.Body.Length;
        // A piece longer than the width is left whole. Left alignment beats zero padding, and
        // zeros follow the sign, so "%05d" of -42 gives "-0042".
        var fill = Math.Max(directive.Width - length, 0);
        if (directive.Left)
            builder.Append(piece.Lead).Append(piece.Body).Append(' ', fill);
        else if (directive.Zero && piece.Numeric)
            builder.Append(piece.Lead).Append('0', fill).Append(piece.Body);
        else
            builder.Append(' ', fill).Append(piece.Lead).Append(piece.Body);
    }

    private static long ToInteger(object? value, bool narrow)
    {
        var number = ToReal(value);
        // The limits are tested before the cast, which has no meaningful result for nan or numbers
        // out of range. As a double, long.MaxValue rounds up to 2^63, so ">=" catches that value
        // too.
        var whole =
            double.IsNaN(number) ? 0
            : number >= long.MaxValue ? long.MaxValue
            : number <= long.MinValue ? long.MinValue
            : (long)number;
        // Narrowing wraps rather than clamps: 70000 becomes 4464.
        return narrow ? (short)whole : whole;
    }

    /// <summary>
    /// Text that reads as a number counts as one, so "1e3" is 1000; other text, null and unlisted
    /// types give 0.
    /// </summary>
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

    /// <summary>
    /// Text gives its first character, with both halves of a surrogate pair. Anything else gives
    /// the character of its low byte, so 321 prints "A".
    /// </summary>
    private static string Character(object? value) =>
        value switch
        {
            null => "",
            string text => text.Length > 0 ? text[..(char.IsHighSurrogate(text[0]) && text.Length > 1 ? 2 : 1)] : "",
            _ => ((char)(byte)ToInteger(value, narrow: false)).ToString(),
        };

    /// <summary>
    /// Doubles must be matched before IFormattable, which they also implement, to get the scripts'
    /// format.
    /// </summary>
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
        // Fourteen significant digits hide binary rounding, so 0.1 + 0.2 prints "0.3", while 1e15
        // prints "1e+15".
        var body =
            double.IsFinite(number) ? General(Math.Abs(number), 14, alternate: false)
            : double.IsNaN(number) ? "nan"
            : "inf";
        return double.IsNegative(number) && !double.IsNaN(number) ? "-" + body : body;
    }

    /// <summary>
    /// For %s the precision is the most characters to keep, counted in UTF-16 units.
    /// </summary>
    private static string Truncate(string text, Directive directive) =>
        directive.Precision is { } most && most < text.Length ? text[..most] : text;

    /// <summary>
    /// The defaults mean "not given": Position 0, Sign 0 and Precision null. A Precision of 0 is a
    /// real setting, so it must stay distinct from null.
    /// </summary>
    private struct Directive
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
