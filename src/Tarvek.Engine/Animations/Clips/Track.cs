namespace Tarvek.Engine.Animations.Clips;

internal enum TrackKind
{
    Position,
    Rotation,

    /// <summary>A rotation keyed in degrees, which can make whole turns between two keys.</summary>
    EulerAngles,

    Scale,
    Field,
}

/// <summary>The keys of one property of the object at <paramref name="Path"/> below the player.</summary>
internal sealed record Track(string Path, TrackKind Kind, Keyframes Keys, AnimatedField? Field = null)
{
    /// <summary>The value at a time in seconds; a rotation comes as a quaternion.</summary>
    public Vector4 Evaluate(float time)
    {
        var value = Keys.Evaluate(time, areQuaternions: Kind == TrackKind.Rotation);
        return Kind == TrackKind.EulerAngles ? Quaternion.Euler(value.AsVector3()).AsVector4() : value;
    }
}
