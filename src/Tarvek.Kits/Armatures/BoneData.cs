namespace Tarvek.Kits.Armatures;

/// <summary>A bone at rest, placed in its parent bone's space, or in the armature's for a root bone.</summary>
public sealed class BoneData
{
    [Authored]
    public string Name { get; set; } = "";

    /// <summary>The bone it hangs from; empty for a root bone. It must be listed before this one.</summary>
    [Authored]
    public string Parent { get; set; } = "";

    [Authored]
    public Vector2 Position { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    [Authored]
    public float Rotation { get; set; }

    [Authored]
    public Vector2 Scale { get; set; } = Vector2.One;
}
