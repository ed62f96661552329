/*
 * Converts the settings between a dictionary and JSON bytes, without touching the disk itself.
 * Read parses the whole document, then ReadValue checks and converts each entry; Write goes the
 * other way. The two must agree on the field names and on the spelling of floats that JSON numbers
 * cannot hold. Content of the wrong shape ends in a JsonException, which Settings.Open takes as
 * the sign to set the file aside.
 */
using System.Globalization;
using System.Text.Json;

namespace Tarvek.Engine.Storage;

/// <summary>
/// The file of the settings: an object of keys, each an object with one of "int", "float" or "text". Floats that are no
/// numbers are written as their names. It is read and written by hand, since the serialiser's first use costs a
/// noticeable part of the start-up.
/// </summary>
internal static class SettingsFile
{
    private const string IntField = "int";
    private const string FloatField = "float";
    private const string TextField = "text";

    /// <exception cref="JsonException">The file is no such object.</exception>
    public static Dictionary<string, Settings.Value> Read(byte[] bytes)
    {
        var root = JsonElement.Parse(bytes);
        Require(root, JsonValueKind.Object);

        var values = new Dictionary<string, Settings.Value>();
        // The indexer lets the last of several equal keys win, where Add would throw.
        foreach (var setting in root.EnumerateObject())
            values[setting.Name] = ReadValue(setting.Value);
        return values;
    }

    public static byte[] Write(Dictionary<string, Settings.Value> values)
    {
        var buffer = new MemoryStream();
        // The writer holds output back until it is disposed, so its block must close before the
        // buffer is copied.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WriteStartObject(key);
                // Tests for null, not for zero, so a stored 0 is written and the key survives a
                // reload.
                if (value.Int is { } whole)
                    writer.WriteNumber(IntField, whole);
                if (value.Float is { } number)
                    WriteFloat(writer, number);
                if (value.Text is { } text)
                    writer.WriteString(TextField, text);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// Skips fields with unknown names. An entry with no known field still yields a value, so
    /// Settings.Has finds the key while the getters return their fallbacks.
    /// </summary>
    private static Settings.Value ReadValue(JsonElement value)
    {
        Require(value, JsonValueKind.Object);
        int? whole = null;
        float? number = null;
        string? text = null;
        foreach (var field in value.EnumerateObject())
        {
            switch (field.Name)
            {
                case IntField:
                    Require(field.Value, JsonValueKind.Number);
                    // Fails for a fraction such as 1.5 as well as for a number outside the int
                    // range.
                    whole = field.Value.TryGetInt32(out var read)
                        ? read
                        : throw new JsonException("An int is too large.");
                    break;
                case FloatField:
                    number = ReadFloat(field.Value);
                    break;
                case TextField:
                    Require(field.Value, JsonValueKind.String);
                    text = field.Value.GetString();
                    break;
            }
        }
        return new Settings.Value(whole, number, text);
    }

    private static float ReadFloat(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number)
            return value.GetSingle();

        Require(value, JsonValueKind.String);
        return value.GetString() switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            var other => throw new JsonException($"{other} is no float."),
        };
    }

    /// <summary>
    /// Utf8JsonWriter refuses NaN and the infinities as numbers, so they go out as text. The
    /// invariant culture spells them just as ReadFloat expects, while the user's culture might
    /// write a symbol such as ∞.
    /// </summary>
    private static void WriteFloat(Utf8JsonWriter writer, float number)
    {
        if (float.IsFinite(number))
            writer.WriteNumber(FloatField, number);
        else
            writer.WriteString(FloatField, number.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Comes before the JsonElement accessors, which throw InvalidOperationException on a wrong
    /// kind; Settings.Open catches only JsonException around the read.
    /// </summary>
    private static void Require(JsonElement element, JsonValueKind kind)
    {
        if (element.ValueKind != kind)
            throw new JsonException($"Expected {kind}, found {element.ValueKind}.");
    }
}
