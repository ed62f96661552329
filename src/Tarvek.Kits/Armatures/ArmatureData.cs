using Tarvek.Engine.Content.Fields;

namespace Tarvek.Kits.Armatures;

/// <summary>
/// A flat figure of bones that carry pictures, and the clips that move its bones. Content refuses one whose bones, slots
/// or tracks name a bone that is not listed before them.
/// </summary>
public sealed class ArmatureData : Asset, IContentListener
{
    [Authored]
    public int FrameRate { get; set; } = 24;

    [Authored]
    public List<BoneData> Bones { get; set; } = [];

    [Authored]
    public List<SlotData> Slots { get; set; } = [];

    [Authored]
    public List<ArmatureClip> Clips { get; set; } = [];

    public ArmatureClip? Clip(string? name) => Clips.Find(clip => clip.Name == name);

    void IContentListener.OnRead(ContentValue json)
    {
        if (Check() is { } problem)
            throw json.Error(problem);
    }

    /// <summary>What is wrong with the names, or null.</summary>
    public string? Check()
    {
        if (FrameRate <= 0)
            return "the frame rate must be above 0";

        var bones = new HashSet<string>();
        foreach (var bone in Bones)
        {
            if (bone.Parent.Length > 0 && !bones.Contains(bone.Parent))
                return $"bone \"{bone.Name}\" hangs from \"{bone.Parent}\", which is not a bone listed before it";
            if (!bones.Add(bone.Name))
                return $"two bones are called \"{bone.Name}\"";
        }
        if (Slots.Find(slot => !bones.Contains(slot.Bone)) is { } loose)
            return $"slot \"{loose.Name}\" is on \"{loose.Bone}\", which is not a bone";
        foreach (var clip in Clips)
        {
            if (clip.Tracks.Find(track => !bones.Contains(track.Bone)) is { } track)
                return $"clip \"{clip.Name}\" moves \"{track.Bone}\", which is not a bone";
        }
        return null;
    }
}
