namespace Tarvek.Kits.Armatures;

/// <summary>A named animation of an armature: its length in frames and the keys of the bones that it moves.</summary>
public sealed class ArmatureClip
{
    [Authored]
    public string Name { get; set; } = "";

    /// <summary>The last frame; the clip runs from frame 0 to it.</summary>
    [Authored]
    public int Frames { get; set; }

    [Authored]
    public List<BoneTrack> Tracks { get; set; } = [];
}
