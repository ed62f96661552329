/*
 * Turns the text of a declared default into a script value while a PbField is constructed. Parse
 * picks the route by field kind, and bytes first pass through Escape and Unescape. Malformed text
 * throws, which makes PbSchema.Load refuse the whole descriptor set.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using FieldKind = Google.Protobuf.Reflection.FieldDescriptorProto.Types.Type;

namespace Tarvek.Lua.Modules.Protobuf;

/// <summary>Reads the default values that descriptors hold as text.</summary>
internal static partial class PbDefaults
{
    /// <summary>The value as scripts get it: a boolean, a number or a byte string.</summary>
    public static object Parse(FieldKind kind, string text) =>
        kind switch
        {
            FieldKind.Bool => bool.Parse(text),
            FieldKind.String or FieldKind.Enum => new LuaBytes(Encoding.UTF8.GetBytes(text)),
            FieldKind.Bytes => new LuaBytes(Encoding.Latin1.GetBytes(Escape().Replace(text, Unescape))),
            FieldKind.Double => ParseReal(text),
            FieldKind.Float => (double)(float)ParseReal(text),
            _ => ParseInteger(Int128.Parse(text, CultureInfo.InvariantCulture)),
        };

    /// <summary>
    /// Descriptors spell infinity as inf or -inf, which double.Parse does not read.
    /// </summary>
    private static double ParseReal(string text) =>
        double.Parse(text.Replace("inf", "Infinity"), CultureInfo.InvariantCulture);

    /// <summary>
    /// 2^53 still becomes a number, but 9007199254740993 becomes the text "#9007199254740993".
    /// </summary>
    private static object ParseInteger(Int128 value) =>
        WideInteger.IsExact(value) ? (double)value : WideInteger.ToText(value);

    /// <summary>
    /// \101 gives the character 65, which Latin-1 then writes as the one byte 65; an octal above
    /// 377 overflows and throws.
    /// </summary>
    private static string Unescape(Match escape) =>
        escape.Value[1..] switch
        {
            "n" => "\n",
            "r" => "\r",
            "t" => "\t",
            [>= '0' and <= '7', ..] and var octal => $"{(char)Convert.ToByte(octal, 8)}",
            var itself => itself,
        };

    [GeneratedRegex(@"\\([0-7]{1,3}|.)")]
    private static partial Regex Escape();
}
