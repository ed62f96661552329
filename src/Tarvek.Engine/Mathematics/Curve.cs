using System.Runtime.InteropServices;

namespace Tarvek.Engine.Mathematics;

/// <summary>A Hermite curve through keys kept in order of time. It holds its end values outside them.</summary>
public sealed class Curve
{
    private readonly List<CurveKey> keys = [];

    public Curve(params ReadOnlySpan<CurveKey> keys)
    {
        foreach (var key in keys)
            AddKey(key);
    }

    public ReadOnlySpan<CurveKey> Keys => CollectionsMarshal.AsSpan(keys);

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new Curve(
            new CurveKey(startTime, startValue, slope, slope),
            new CurveKey(endTime, endValue, slope, slope)
        );
    }

    /// <summary>Adds a key and returns its index, or -1 when its time already has one.</summary>
    public int AddKey(CurveKey key)
    {
        var index = CountUpTo(key.Time);
        if (index > 0 && keys[index - 1].Time == key.Time)
            return -1;

        keys.Insert(index, key);
        return index;
    }

    /// <summary>Replaces a key and returns its new index. Moved onto another key's time, it keeps its own time.</summary>
    public int MoveKey(int index, CurveKey key)
    {
        var oldTime = keys[index].Time;
        keys.RemoveAt(index);
        return AddKey(key) is var moved and >= 0 ? moved : AddKey(key with { Time = oldTime });
    }

    public void RemoveKey(int index) => keys.RemoveAt(index);

    /// <summary>The value at <paramref name="time"/>; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Count == 0)
            return 0;

        var next = CountUpTo(time);
        if (next == 0 || next == keys.Count)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
            return from.Value;

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }

    private int CountUpTo(float time)
    {
        var (low, high) = (0, keys.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = keys[middle].Time <= time ? (middle + 1, high) : (low, middle);
        }
        return low;
    }
}
