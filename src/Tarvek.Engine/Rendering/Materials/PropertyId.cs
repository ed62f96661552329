namespace Tarvek.Engine.Rendering.Materials;

/// <summary>The number of a shader property's name. A name converts to it; keep the result where it is used often.</summary>
public readonly record struct PropertyId(int Value)
{
    private static readonly Dictionary<string, int> numbers = [];
    private static readonly List<(string Name, PropertyId? Tiling)> entries = [];
    private static readonly Lock gate = new();

    public static PropertyId Color { get; } = Of("_Color");

    public static PropertyId MainTexture { get; } = Of("_MainTex");

    public string Name
    {
        get
        {
            lock (gate)
                return entries[Value].Name;
        }
    }

    /// <summary>For a texture, the vector that holds its scale (x, y) and offset (z, w): its name followed by "Tiling".</summary>
    public PropertyId Tiling
    {
        get
        {
            lock (gate)
            {
                var tiling = entries[Value].Tiling ?? Of(Name + "Tiling");
                entries[Value] = (Name, tiling);
                return tiling;
            }
        }
    }

    public static implicit operator PropertyId(string name) => Of(name);

    public static PropertyId Of(string name)
    {
        lock (gate)
        {
            if (numbers.TryAdd(name, entries.Count))
                entries.Add((name, null));
            return new PropertyId(numbers[name]);
        }
    }

    public override string ToString() => Name;
}
