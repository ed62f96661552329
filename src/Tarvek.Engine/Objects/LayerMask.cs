namespace Tarvek.Engine.Objects;

/// <summary>A set of layers: bit n stands for layer n.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask Everything => new(-1);

    public static implicit operator LayerMask(int value) => new(value);

    public static implicit operator int(LayerMask mask) => mask.Value;

    /// <summary>The mask of the named layers; an unknown name adds nothing.</summary>
    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var bits = 0;
        foreach (var name in names)
            bits |= Layers.Find(name) is var layer and >= 0 ? 1 << layer : 0;
        return bits;
    }

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;
}
