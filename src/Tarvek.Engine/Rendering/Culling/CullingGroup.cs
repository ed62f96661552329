using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Pipeline;

namespace Tarvek.Engine.Rendering.Culling;

/// <summary>
/// Spheres watched against one camera. Once a frame, after the late updates and before any camera draws, it reports
/// each sphere that came into or left the camera's view since the last check. A new group starts with every sphere out
/// of view, so its first check reports what is in view. A missing or stopped camera sees nothing.
/// </summary>
public sealed class CullingGroup : IDisposable
{
    private static readonly List<CullingGroup> live = [];

    private CullingSphere[] spheres = [];
    private bool[] seen = [];
    private int count;

    static CullingGroup() => GameLoop.Join(FramePhase.Particles, CheckAll);

    public CullingGroup() => live.Add(this);

    /// <summary>Heard with each change of a sphere's visibility.</summary>
    public event Action<CullingChange>? StateChanged;

    public Camera? TargetCamera { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>How many of the given spheres are watched.</summary>
    public int Count => count;

    /// <summary>Watches these spheres, each out of view until the next check.</summary>
    public void SetSpheres(ReadOnlySpan<CullingSphere> values)
    {
        if (spheres.Length < values.Length)
            (spheres, seen) = (new CullingSphere[values.Length], new bool[values.Length]);
        values.CopyTo(spheres);
        Array.Clear(seen);
        count = values.Length;
    }

    public bool IsVisible(int index) => (uint)index < (uint)count && seen[index];

    /// <summary>Stops watching; no event comes afterwards.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;

        IsDisposed = true;
        StateChanged = null;
        live.Remove(this);
    }

    /// <summary>Compares every sphere with the camera's view now, reporting the changes.</summary>
    public void Check()
    {
        var camera = TargetCamera.OrNull();
        var frustum = camera is { IsRunning: true } ? new Frustum(camera.View * camera.Projection) : default(Frustum?);
        for (var index = 0; index < count && !IsDisposed; index++)
        {
            var sphere = spheres[index];
            var visible =
                frustum is { } view
                && view.Intersects(Bounds.FromCenter(sphere.Center, new Vector3(2 * sphere.Radius)));
            if (visible == seen[index])
                continue;

            seen[index] = visible;
            StateChanged?.Invoke(new CullingChange(index, visible));
        }
    }

    private static void CheckAll()
    {
        // Handlers may make and dispose groups, so the walk goes over a copy.
        using var _ = PooledList<CullingGroup>.Borrow(out var groups);
        groups.AddRange(live);
        foreach (var group in groups)
        {
            if (!group.IsDisposed)
                Guard.Run(static group => group.Check(), group);
        }
    }
}
