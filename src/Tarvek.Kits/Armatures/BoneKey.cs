namespace Tarvek.Kits.Armatures;

/// <summary>A bone's pose at one frame of a clip, as a change from its rest pose.</summary>
public sealed class BoneKey
{
    [Authored]
    public int Frame { get; set; }

    /// <summary>Added to the rest position.</summary>
    [Authored]
    public Vector2 Position { get; set; }

    /// <summary>Degrees added to the rest rotation.</summary>
    [Authored]
    public float Rotation { get; set; }

    /// <summary>Multiplies the rest scale.</summary>
    [Authored]
    public Vector2 Scale { get; set; } = Vector2.One;
}
