using System.Text.Json;

namespace Tarvek.Engine.Storage;

/// <summary>
/// Small values kept between runs. A key holds one integer, float or text; reading it as another kind gives the
/// fallback. Changes are saved at the end of the frame, at most every quarter of a second.
/// </summary>
public static partial class Settings
{
    private const float SaveInterval = 0.25f;

    private static Dictionary<string, Value> values = [];
    private static string? path;
    private static bool changed;
    private static float nextSave;

    /// <summary>Loads the settings from a file and keeps them there; with null, they live in memory only.</summary>
    public static void Open(string? file)
    {
        (path, values, changed, nextSave) = (file, [], false, 0);
        if (!File.Exists(path))
            return;

        try
        {
            values = SettingsFile.Read(File.ReadAllBytes(path));
        }
        catch (JsonException exception)
        {
            var aside = $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";
            File.Move(path, aside);
            Log.Error(
                $"{path} is damaged at line {exception.LineNumber + 1} and was set aside as {Path.GetFileName(aside)}."
            );
        }
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Value(Int: value));

    public static void SetFloat(string key, float value) => Set(key, new Value(Float: value));

    public static void SetString(string key, string value) => Set(key, new Value(Text: value));

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes any changes now. A failure is logged, and the next change tries again.</summary>
    public static void Save()
    {
        if (!changed || path is null)
            return;

        (changed, nextSave) = (false, Time.Real + SaveInterval);
        try
        {
            SafeFile.Write(path, SettingsFile.Write(values));
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"The settings could not be saved: {exception.Message}");
        }
    }

    internal static void SaveIfChanged()
    {
        if (changed && Time.Real >= nextSave)
            Save();
    }

    private static void Set(string key, Value value)
    {
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    internal readonly record struct Value(int? Int = null, float? Float = null, string? Text = null);
}
