namespace Tarvek.Engine.Animations.Clips;

internal enum Interpolation
{
    Linear,
    Step,
    Smooth,
}

/// <summary>A value of up to four numbers that changes over time, and holds its end values outside its keys.</summary>
internal sealed class Keyframes
{
    /// <summary>Between rotations this close, the straight line is as good as the arc and much cheaper.</summary>
    private const float NearlyParallel = 0.98f;

    private readonly float[] times;
    private readonly Vector4[] values;
    private readonly Interpolation interpolation;
    private readonly (Vector4 In, Vector4 Out)[] slopes;

    /// <param name="slopes">For smooth keys. Left out, the curve eases in and out and aims through each key's neighbours.</param>
    /// <exception cref="InvalidDataException">There are no keys, or they are out of order or not finite.</exception>
    public Keyframes(
        float[] times,
        Vector4[] values,
        Interpolation interpolation,
        (Vector4 In, Vector4 Out)[]? slopes = null
    )
    {
        if (times.Length == 0 || times.Length != values.Length)
            throw new InvalidDataException("a track needs at least one key, and a value for every time");
        if (!times.All(float.IsFinite) || times.Zip(times.Skip(1)).Any(pair => pair.First > pair.Second))
            throw new InvalidDataException("the keys must be in order of time");

        (this.times, this.values, this.interpolation) = (times, values, interpolation);
        this.slopes = slopes ?? (interpolation == Interpolation.Smooth ? [.. times.Select((_, i) => SlopesAt(i))] : []);
        if (
            values
                .Concat(this.slopes.Select(slope => slope.In + slope.Out))
                .Any(value => !float.IsFinite(Vector4.Sum(value)))
        )
            throw new InvalidDataException("the keys must be finite numbers");
    }

    public float EndTime => times[^1];

    public static Keyframes Constant(Vector4 value) => new([0], [value], Interpolation.Step);

    /// <param name="areQuaternions">Whether to go the short way round at an even pace. The result is not of unit length.</param>
    public Vector4 Evaluate(float time, bool areQuaternions)
    {
        if (time >= times[^1])
            return values[^1];
        if (time <= times[0])
            return values[0];

        var key = KeyBefore(time);
        var (from, to) = (values[key], values[key + 1]);
        var span = times[key + 1] - times[key];
        var t = (time - times[key]) / span;
        return interpolation switch
        {
            Interpolation.Step => from,
            Interpolation.Smooth => Vector4.Lerp(from, to, t * t * (3 - 2 * t))
                + span * t * (1 - t) * (slopes[key].Out * (1 - t) - slopes[key + 1].In * t),
            _ when areQuaternions && Vector4.Dot(from, to) < NearlyParallel => Quaternion
                .Slerp(from.AsQuaternion(), to.AsQuaternion(), t)
                .AsVector4(),
            _ => Vector4.Lerp(from, to, t),
        };
    }

    private int KeyBefore(float time)
    {
        // Exported clips have evenly spaced keys, so the first guess is nearly always right.
        var last = times.Length - 1;
        var guess = Math.Min((int)((time - times[0]) / (times[last] - times[0]) * last), last - 1);
        if (times[guess] <= time && time < times[guess + 1])
            return guess;

        var (low, high) = (0, last);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = times[middle] <= time ? (middle, high) : (low, middle);
        }
        return low;
    }

    private (Vector4, Vector4) SlopesAt(int key)
    {
        var isInner = key > 0 && key < times.Length - 1 && times[key + 1] > times[key - 1];
        var slope = isInner ? (values[key + 1] - values[key - 1]) / (times[key + 1] - times[key - 1]) : Vector4.Zero;
        return (slope, slope);
    }
}
