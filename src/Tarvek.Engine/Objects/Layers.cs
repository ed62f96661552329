namespace Tarvek.Engine.Objects;

/// <summary>The names of the 32 layers. A game adds its own to the engine's.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int UI = 5;

    private static readonly string?[] names = new string?[Count];

    static Layers() => (names[Default], names[UI]) = ("Default", "UI");

    public static void Define(int layer, string name) => names[layer] = name;

    /// <summary>The layer of this name, or -1.</summary>
    public static int Find(string? name) => name is null ? -1 : Array.IndexOf(names, name);

    /// <summary>The layer's name, or the empty text.</summary>
    public static string NameOf(int layer) => names.ElementAtOrDefault(layer) ?? "";
}
