namespace Tarvek.Engine.Animations.Clips;

/// <summary>
/// The bones and fields below one object that clips drive. It looks a clip's targets up once, gathers the weighted
/// values of every clip that plays, and then writes each target once.
/// </summary>
internal sealed class Rig(Transform root)
{
    private readonly Dictionary<AnimationClip, Channel?[]> bindings = [];
    private readonly List<Bone> bones = [];
    private readonly List<Field> fields = [];

    /// <summary>Adds a clip's pose at <paramref name="time"/>. The weights added before one <see cref="Apply"/> make 1.</summary>
    public void Add(AnimationClip clip, float time, float weight)
    {
        var tracks = clip.Tracks;
        if (!bindings.TryGetValue(clip, out var channels))
            channels = bindings[clip] = Array.ConvertAll(tracks, Bind);

        for (var i = 0; weight > 0 && i < tracks.Length; i++)
            channels[i]?.Add(tracks[i].Evaluate(time), weight);
    }

    public void Apply()
    {
        foreach (var bone in bones)
            bone.Apply();

        // By index, because a field's setter may run hooks that bind further clips.
        for (var i = 0; i < fields.Count; i++)
            fields[i].Apply();
    }

    private Channel? Bind(Track track) =>
        root.Find(track.Path) is not { } target
            ? null
            : track.Kind switch
            {
                TrackKind.Position => BoneOf(target).Position,
                TrackKind.Scale => BoneOf(target).Scale,
                TrackKind.Field => FieldOf(target, track.Field!)?.Value,
                _ => BoneOf(target).Rotation,
            };

    private Bone BoneOf(Transform target)
    {
        if (bones.Find(bone => bone.Target == target) is { } known)
            return known;

        bones.Add(new Bone(target));
        return bones[^1];
    }

    private Field? FieldOf(Transform target, AnimatedField member)
    {
        if (target.SceneObject.GetComponents<Component>().Find(member.ComponentType.IsInstanceOfType) is not { } owner)
            return null;
        if (fields.Find(field => field.Owner == owner && field.Member == member) is { } known)
            return known;

        fields.Add(new Field(owner, member));
        return fields[^1];
    }

    /// <summary>One blended value. Whatever weight no clip supplies goes to the value that the target had at rest.</summary>
    private sealed class Channel(Vector4 rest, bool isRotation = false)
    {
        private const float FullWeight = 0.9999f;

        private Vector4 sum;
        private float total;

        public bool IsDriven => total > 0;

        public void Add(Vector4 value, float weight)
        {
            // A quaternion and its negative are the same rotation; only the nearer one blends the short way.
            sum += value * (isRotation && Vector4.Dot(sum, value) < 0 ? -weight : weight);
            total += weight;
        }

        public Vector4 Take()
        {
            if (total < FullWeight)
                Add(rest, 1 - total);

            var blended = sum / total;
            (sum, total) = (Vector4.Zero, 0);
            return blended;
        }
    }

    private sealed class Bone(Transform target)
    {
        public Transform Target => target;
        public Channel Position { get; } = new(target.LocalPosition.AsVector4());
        public Channel Rotation { get; } = new(target.LocalRotation.AsVector4(), isRotation: true);
        public Channel Scale { get; } = new(target.LocalScale.AsVector4());

        public void Apply() =>
            target.SetLocalPose(
                Position.IsDriven ? Position.Take().AsVector3() : target.LocalPosition,
                Rotation.IsDriven ? Rotation.Take().AsQuaternion().Normalized : target.LocalRotation,
                Scale.IsDriven ? Scale.Take().AsVector3() : target.LocalScale
            );
    }

    private sealed class Field(Component owner, AnimatedField member)
    {
        public Component Owner => owner;
        public AnimatedField Member => member;
        public Channel Value { get; } = new(member.Read(owner));

        public void Apply()
        {
            if (Value.IsDriven && Value.Take() is var value && owner.IsAlive() && value != member.Read(owner))
                member.Write(owner, value);
        }
    }
}
