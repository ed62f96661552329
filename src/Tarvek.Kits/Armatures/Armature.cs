using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Kits.Armatures;

/// <summary>
/// Shows an <see cref="ArmatureData"/> as a hierarchy of bone objects below its own, each slot a sprite on its bone,
/// and plays its clips: a whole clip a number of times, or a range of frames. A clone reuses the bones and slots that
/// it was cloned with.
/// </summary>
public sealed class Armature : Component
{
    // Slots lie this much nearer the viewer than the one before when they are sorted by depth.
    private const float SlotDepth = -0.001f;

    private Transform[] bones = [];
    private SpriteRenderer[] slots = [];
    private int[] trackBones = [];
    private ArmatureClip? clip;
    private float time;
    private float startTime;
    private float endTime;
    private int timesLeft;

    [Authored]
    public ArmatureData? Data { get; set; }

    /// <summary>The clip that plays when the armature starts, and that the facade plays.</summary>
    [Authored]
    public string animationName { get; set; } = "";

    /// <summary>How often that clip plays; 0 for ever.</summary>
    [Authored]
    public int playTimes { get; set; }

    [Authored]
    public bool PlayOnStart { get; set; } = true;

    [Authored]
    public float TimeScale { get; set; } = 1;

    [Authored]
    public ArmatureSortingMode sortingMode
    {
        get;
        set
        {
            field = value;
            ApplySorting();
        }
    }

    [Authored]
    public string sortingLayerName
    {
        get;
        set
        {
            field = value;
            ApplySorting();
        }
    } = SortingLayers.Default;

    [Authored]
    public int sortingOrder
    {
        get;
        set
        {
            field = value;
            ApplySorting();
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>The clip last played or shown, or empty.</summary>
    public string LastAnimationName => clip?.Name ?? "";

    /// <summary>The frame shown, which may lie between two frames.</summary>
    public float CurrentFrame => time * (Data?.FrameRate ?? 1);

    /// <summary>The object of a bone, or null.</summary>
    public Transform? Bone(string name) => Array.Find(bones, bone => bone.Name == name);

    /// <summary>The sprite of a slot, or null.</summary>
    public SpriteRenderer? Slot(string name) => Array.Find(slots, slot => slot.Name == name);

    /// <summary>Plays a clip from its start, <paramref name="times"/> times or for ever for 0. False for an unknown clip.</summary>
    public bool Play(string? name, int times) =>
        Data?.Clip(name) is { } found && PlayFrames(name, 0, found.Frames, times);

    /// <summary>Plays the frames from <paramref name="begin"/> to <paramref name="end"/> of a clip, and stops at the end.</summary>
    public bool PlayFrames(string? name, int begin, int end, int times)
    {
        if (!Show(name, begin))
            return false;

        (startTime, endTime) = (time, Math.Max(begin, end) / (float)Data!.FrameRate);
        timesLeft = times;
        IsPlaying = true;
        return true;
    }

    /// <summary>Shows a frame of a clip and stays there.</summary>
    public bool GotoAndStopByFrame(string? name, int frame)
    {
        if (!Show(name, frame))
            return false;
        IsPlaying = false;
        return true;
    }

    /// <summary>Stops where it is, when it plays the named clip.</summary>
    public void Stop(string? name)
    {
        if (clip?.Name == name)
            IsPlaying = false;
    }

    protected override void OnCreated() => Build();

    protected override void OnFirstFrame()
    {
        if (PlayOnStart && animationName.Length > 0 && !IsPlaying)
            Play(animationName, playTimes);
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;

        time += Time.Delta * TimeScale;
        if (time >= endTime)
            Wrap();
        Pose();
    }

    private void Wrap()
    {
        if (timesLeft != 1 && endTime > startTime)
        {
            timesLeft = Math.Max(0, timesLeft - 1);
            time = startTime + (time - endTime) % (endTime - startTime);
            return;
        }
        (time, IsPlaying) = (endTime, false);
    }

    private bool Show(string? name, int frame)
    {
        if (Data?.Clip(name) is not { } found)
            return false;

        if (found != clip)
            Bind(found);
        time = Math.Clamp(frame, 0, found.Frames) / (float)Data.FrameRate;
        Pose();
        return true;
    }

    private void Bind(ArmatureClip found)
    {
        clip = found;
        trackBones = new int[found.Tracks.Count];
        for (var k = 0; k < trackBones.Length; k++)
            trackBones[k] = Data!.Bones.FindIndex(bone => bone.Name == found.Tracks[k].Bone);
    }

    private void Pose()
    {
        if (Data is not { } data || clip is null)
            return;

        for (var k = 0; k < bones.Length; k++)
            Rest(bones[k], data.Bones[k]);

        var frame = CurrentFrame;
        for (var k = 0; k < trackBones.Length; k++)
        {
            var (bone, rest) = (bones[trackBones[k]], data.Bones[trackBones[k]]);
            var (position, rotation, scale) = clip.Tracks[k].Sample(frame);
            bone.LocalPosition = new Vector3(rest.Position + position, 0);
            bone.LocalRotation = Quaternion.Euler(new Vector3(0, 0, rest.Rotation + rotation));
            bone.LocalScale = new Vector3(rest.Scale * scale, 1);
        }
    }

    private static void Rest(Transform bone, BoneData rest)
    {
        bone.LocalPosition = new Vector3(rest.Position, 0);
        bone.LocalRotation = Quaternion.Euler(new Vector3(0, 0, rest.Rotation));
        bone.LocalScale = new Vector3(rest.Scale, 1);
    }

    private void Build()
    {
        if (Data is not { } data)
            return;

        bones = new Transform[data.Bones.Count];
        for (var k = 0; k < bones.Length; k++)
        {
            var rest = data.Bones[k];
            var parent =
                rest.Parent.Length > 0 ? bones[data.Bones.FindIndex(bone => bone.Name == rest.Parent)] : Transform;
            bones[k] = ChildOf(parent, rest.Name);
            Rest(bones[k], rest);
        }

        slots = new SpriteRenderer[data.Slots.Count];
        for (var k = 0; k < slots.Length; k++)
        {
            var slot = data.Slots[k];
            var holder = ChildOf(bones[data.Bones.FindIndex(bone => bone.Name == slot.Bone)], slot.Name);
            holder.LocalPosition = new Vector3(slot.Offset, 0);
            var sprite = holder.SceneObject.GetOrAddComponent<SpriteRenderer>();
            (sprite.Texture, sprite.Pivot, sprite.PixelsPerUnit, sprite.Color) = (
                slot.Image,
                slot.Pivot,
                slot.PixelsPerUnit,
                slot.Color
            );
            slots[k] = sprite;
        }
        ApplySorting();
    }

    private static Transform ChildOf(Transform parent, string name) =>
        parent.Find(name) ?? new SceneObject(name, parent) { Layer = parent.SceneObject.Layer }.Transform;

    private void ApplySorting()
    {
        for (var k = 0; k < slots.Length; k++)
        {
            var slot = slots[k];
            var byOrder = sortingMode == ArmatureSortingMode.SortByOrder;
            (slot.SortingLayer, slot.SortingOrder) = (sortingLayerName, byOrder ? sortingOrder + k : sortingOrder);
            var position = slot.Transform.LocalPosition;
            slot.Transform.LocalPosition = position with { Z = byOrder ? 0 : SlotDepth * k };
        }
    }
}
