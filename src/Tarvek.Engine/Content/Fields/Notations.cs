/*
 * Turns JSON values into boxed numbers, text, vectors, colours, masks and curves. ValueReader asks
 * For first and uses the reader it finds in the table; integers and enums have no entry there, so
 * ReadInteger and ReadEnum are called directly and take the wanted type. The readers keep no state
 * and build on each other, down to ReadNumber for a single number. Content of the wrong shape ends
 * in a ContentException that carries the place of the value.
 */
using System.Globalization;
using System.Text.Json;

namespace Tarvek.Engine.Content.Fields;

/// <summary>How numbers, vectors, colours, curves and the like are written in content files.</summary>
internal static class Notations
{
    private static readonly Dictionary<Type, Func<ContentValue, object>> known = new()
    {
        [typeof(string)] = value => value.Text,
        [typeof(char)] = value => value.Text is [var only] ? only : throw value.Expected("one character"),
        [typeof(bool)] = value => ReadBool(value),
        [typeof(float)] = value => (float)ReadNumber(value),
        [typeof(double)] = value => ReadNumber(value),
        [typeof(Vector2)] = value => new Vector2(ReadVector(value, 2)),
        [typeof(Vector3)] = value => new Vector3(ReadVector(value, 3)),
        [typeof(Vector4)] = value => new Vector4(ReadVector(value, 4)),
        [typeof(Quaternion)] = value => ReadRotation(value),
        [typeof(Color)] = value => ReadColor(value),
        [typeof(Color32)] = value => (Color32)ReadColor(value),
        [typeof(Bounds)] = value => ReadBounds(value),
        [typeof(LayerMask)] = value => ReadMask(value),
        [typeof(Curve)] = ReadCurve,
    };

    /// <summary>
    /// Null tells ValueReader to go on to its other kinds of reader.
    /// </summary>
    public static Func<ContentValue, object>? For(Type type) => known.GetValueOrDefault(type);

    /// <summary>
    /// TryGetInt64 refuses fractions such as 1.5 and whatever exceeds a long; ChangeType then
    /// checks the narrower type, so 300 for a byte overflows and is reported as out of range.
    /// </summary>
    public static object ReadInteger(ContentValue value, Type type)
    {
        try
        {
            return value.IsNumber && value.Json.TryGetInt64(out var whole)
                ? Convert.ChangeType(whole, type, CultureInfo.InvariantCulture)
                : throw value.Expected("a whole number");
        }
        catch (OverflowException)
        {
            throw value.Error("this number is out of range");
        }
    }

    /// <summary>A name in any case or a number; for flags, also a list of them.</summary>
    public static object ReadEnum(ContentValue value, Type type)
    {
        // The number is not compared with the declared names, so one without a name is accepted.
        if (value.IsNumber)
            return Enum.ToObject(type, value.Read<long>());
        // Items go through the full reader again, so names and numbers can mix: if A is 1, ["A",
        // 4] gives 5. An empty list gives 0.
        if (value.IsList && type.IsDefined(typeof(FlagsAttribute), inherit: false))
            return Enum.ToObject(
                type,
                value.Items.Aggregate(0L, (all, item) => all | Convert.ToInt64(item.Read(type)))
            );

        return value.IsText && Enum.TryParse(type, value.Text, ignoreCase: true, out var named)
            ? named
            : throw value.Expected($"one of {string.Join(", ", Enum.GetNames(type))}");
    }

    private static bool ReadBool(ContentValue value) =>
        value.Json.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? value.Json.GetBoolean()
            : throw value.Expected("true or false");

    private static double ReadNumber(ContentValue value) =>
        value switch
        {
            { IsNumber: true } => value.Json.GetDouble(),
            { IsText: true, Text: "Infinity" } => double.PositiveInfinity,
            { IsText: true, Text: "-Infinity" } => double.NegativeInfinity,
            _ => throw value.Expected("a number"),
        };

    /// <summary>
    /// IsList has to be tested first, because GetArrayLength throws on other kinds of value.
    /// </summary>
    private static float[] ReadNumbers(ContentValue value, int least, int most) =>
        value.IsList && value.Json.GetArrayLength() is var count && count >= least && count <= most
            ? [.. value.Items.Select(item => (float)ReadNumber(item))]
            : throw value.Error($"expected a list of {(least == most ? $"{least}" : $"{least} to {most}")} numbers");

    private static float[] ReadVector(ContentValue value, int count) =>
        value.IsNumber ? [.. Enumerable.Repeat(value.Read<float>(), count)] : ReadNumbers(value, count, count);

    private static Quaternion ReadRotation(ContentValue value) =>
        ReadNumbers(value, 3, 4) switch
        {
            [var x, var y, var z, var w] => new Quaternion(x, y, z, w).Normalized,
            var degrees => Quaternion.Euler(new Vector3(degrees)),
        };

    private static Color ReadColor(ContentValue value)
    {
        // The appended 1 is the alpha of a list of three: [1, 0.5, 0] becomes 1, 0.5, 0, 1. After
        // four numbers it is a surplus fifth element.
        if (!value.IsText)
            return Color.FromVector(new Vector4([.. ReadNumbers(value, 3, 4), 1]));

        // Padding with F makes six digits opaque: "#FF8000" becomes FF8000FF, and the shifts take
        // out 255, 128, 0 and 255. The "#" may be left out.
        var digits = value.Text.TrimStart('#');
        return
            digits.Length is 6 or 8
            && uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.HexNumber, null, out var rgba)
            ? new Color32((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba)
            : throw value.Expected("a colour such as \"#FF8000\"");
    }

    private static Bounds ReadBounds(ContentValue value) =>
        Bounds.FromCenter(
            value.AllowOnly("center", "size").Get("center", Vector3.Zero),
            value.Require("size").Read<Vector3>()
        );

    /// <summary>
    /// A bare number is the bits themselves, while a number in a list is a layer: 5 sets bits 0 and
    /// 2, but [5] sets bit 5. So {"except": [5]} clears just that bit. The arm for "Everything"
    /// must precede the one that looks text up as a layer name.
    /// </summary>
    private static LayerMask ReadMask(ContentValue value) =>
        value switch
        {
            { IsNumber: true } => value.Read<int>(),
            { IsText: true, Text: "Everything" } => LayerMask.Everything,
            { IsText: true } => 1 << value.ReadLayer(),
            { IsRecord: true } => ~ReadMask(value.AllowOnly("except").Require("except")),
            _ => value.Items.Aggregate(0, (bits, item) => bits | 1 << item.ReadLayer()),
        };

    /// <summary>Keys of time, value and up to two tangents. A key without tangents aims straight at its neighbours.</summary>
    private static Curve ReadCurve(ContentValue value)
    {
        if (value.IsNumber)
            return new Curve(new CurveKey(0, value.Read<float>()));

        // Kept as an array because Slope looks at neighbouring keys. In a key of three numbers,
        // key[^1] is the third again, so one tangent serves both sides.
        float[][] keys = [.. value.Items.Select(key => ReadNumbers(key, 2, 4))];
        return new Curve([
            .. keys.Select(
                (key, i) =>
                    key.Length > 2
                        ? new CurveKey(key[0], key[1], key[2], key[^1])
                        : new CurveKey(key[0], key[1], Slope(i - 1), Slope(i))
            ),
        ]);

        // Slope of the line from key "from" to the next: [0, 0] and [2, 4] give 4 / 2 = 2. Beyond
        // either end, or between keys of equal time, it is 0, which also avoids dividing by zero.
        float Slope(int from) =>
            from >= 0 && from + 1 < keys.Length && keys[from + 1][0] != keys[from][0]
                ? (keys[from + 1][1] - keys[from][1]) / (keys[from + 1][0] - keys[from][0])
                : 0;
    }
}
