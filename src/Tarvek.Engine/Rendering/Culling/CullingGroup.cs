using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Engine.Rendering.Culling;

/// <summary>
/// Spheres watched against one camera. Once a frame, after the late updates and before any camera draws, it reports
/// each sphere that came into or left the camera's view since the last check. A new group starts with every sphere out
/// of view, so its first check reports what is in view. A missing or stopped camera sees nothing.
/// </summary>
/// <remarks>
/// Scenes hold thousands of groups of one sphere each, so the spheres of all groups live side by side in one table and
/// are tested in one tight walk; a group is visited only when one of its spheres changes.
/// </remarks>
public sealed class CullingGroup : IDisposable
{
    private static readonly CullingTable table = new();

    private int[] slots = [];
    private int count;

    static CullingGroup() => GameLoop.Join(FramePhase.Particles, table.CheckAll);

    /// <summary>Heard with each change of a sphere's visibility.</summary>
    public event Action<CullingChange>? StateChanged;

    public Camera? TargetCamera
    {
        get;
        set
        {
            field = value;
            for (var index = 0; index < count; index++)
                table.Aim(slots[index], value);
        }
    }

    public bool IsDisposed { get; private set; }

    /// <summary>How many of the given spheres are watched.</summary>
    public int Count => count;

    /// <summary>Watches these spheres, each out of view until the next check.</summary>
    public void SetSpheres(ReadOnlySpan<CullingSphere> values)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        FreeSlots();
        if (slots.Length < values.Length)
            slots = new int[values.Length];
        for (var index = 0; index < values.Length; index++)
            slots[index] = table.Take(this, index, values[index]);
        count = values.Length;
    }

    public bool IsVisible(int index) => (uint)index < (uint)count && table.IsSeen(slots[index]);

    /// <summary>Stops watching; no event comes afterwards.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;

        IsDisposed = true;
        StateChanged = null;
        FreeSlots();
    }

    /// <summary>Compares every sphere of every group with its camera's view now, reporting the changes.</summary>
    public static void CheckAll() => table.CheckAll();

    internal void Report(int index, bool visible)
    {
        // A handler that throws is logged, and the other spheres are still checked.
        Guard.Run(
            static call => call.group.StateChanged?.Invoke(call.change),
            (group: this, change: new CullingChange(index, visible))
        );
    }

    private void FreeSlots()
    {
        for (var index = 0; index < count; index++)
            table.Free(slots[index]);
        count = 0;
    }
}
