namespace Tarvek.Testing;

/// <summary>Assertions that allow for rounding.</summary>
public static class Expect
{
    private const float Tolerance = 1e-3f;

    public static void Near(float expected, float actual, float tolerance = Tolerance) =>
        Check(MathF.Abs(expected - actual) <= tolerance, expected, actual);

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = Tolerance) =>
        Check(Vector2.Distance(expected, actual) <= tolerance, expected, actual);

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = Tolerance) =>
        Check(Vector3.Distance(expected, actual) <= tolerance, expected, actual);

    public static void Near(Quaternion expected, Quaternion actual, float degrees = 0.1f) =>
        Check(Quaternion.Angle(expected, actual) <= degrees, expected.EulerAngles, actual.EulerAngles);

    public static void Near(Color expected, Color actual, float tolerance = 0.02f) =>
        Check(Vector4.Distance(expected.ToVector(), actual.ToVector()) <= tolerance, expected, actual);

    /// <summary>Asserts that <paramref name="work"/>, once warm, allocates nothing on this thread.</summary>
    public static void NoAllocation(Action work)
    {
        work();
        // The thread's count takes in the whole buffer that the runtime last handed it to allocate from, less what is
        // still unused. Where the runtime takes the buffer back while the work runs, as a collection that another thread
        // sets off does, that unused rest (up to about 8 KB) counts as allocated. A collection first leaves the thread
        // without a buffer, so the count is exact.
        GC.Collect(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void Check<T>(bool near, T expected, T actual)
    {
        if (!near)
            Assert.Fail($"Expected about {expected}, but got {actual}.");
    }
}
