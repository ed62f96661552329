namespace Tarvek.Kits.Graphs;

/// <summary>The named values that the tasks of a graph share.</summary>
public sealed class Blackboard
{
    private readonly Dictionary<string, object?> values = [];

    public object? this[string name]
    {
        get => values.GetValueOrDefault(name);
        set => values[name] = value;
    }

    public T? Get<T>(string name) => values.GetValueOrDefault(name) is T value ? value : default;
}
