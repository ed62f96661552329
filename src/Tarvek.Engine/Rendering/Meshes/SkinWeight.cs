namespace Tarvek.Engine.Rendering.Meshes;

/// <summary>The four bones that move a vertex, and their shares, which add up to 1.</summary>
public readonly record struct SkinWeight(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    /// <summary>A vertex that follows one bone entirely.</summary>
    public SkinWeight(byte bone)
        : this(bone, 0, 0, 0, Vector4.UnitX) { }

    /// <summary>The bone of one of the four shares.</summary>
    public int BoneAt(int share) =>
        share switch
        {
            0 => Bone0,
            1 => Bone1,
            2 => Bone2,
            _ => Bone3,
        };
}
