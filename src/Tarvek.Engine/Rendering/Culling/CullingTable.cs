using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Engine.Rendering.Culling;

/// <summary>The spheres of all culling groups, with their owners and what was last seen of them.</summary>
internal sealed class CullingTable
{
    private readonly Stack<int> free = new();
    private readonly List<(CullingGroup group, int index)> changes = [];
    private Vector4[] spheres = new Vector4[64];
    private CullingGroup?[] owners = new CullingGroup?[64];

    // Each slot's camera, kept beside the spheres: reading it from the scattered groups would miss the cache each time.
    private Camera?[] cameras = new Camera?[64];
    private int[] indices = new int[64];
    private bool[] seen = new bool[64];
    private int used;

    public int Take(CullingGroup owner, int index, CullingSphere sphere)
    {
        if (!free.TryPop(out var slot))
        {
            slot = used++;
            if (slot == spheres.Length)
                Grow();
        }
        (spheres[slot], owners[slot], cameras[slot], indices[slot], seen[slot]) = (
            new Vector4(sphere.Center, sphere.Radius),
            owner,
            owner.TargetCamera,
            index,
            false
        );
        return slot;
    }

    public void Free(int slot)
    {
        (owners[slot], cameras[slot], seen[slot]) = (null, null, false);
        free.Push(slot);
    }

    public bool IsSeen(int slot) => seen[slot];

    public void Aim(int slot, Camera? camera) => cameras[slot] = camera;

    public void CheckAll()
    {
        Camera? camera = null;
        var planes = new FrustumPlanes();
        for (var slot = 0; slot < used; slot++)
        {
            if (owners[slot] is null)
                continue;
            if (camera != cameras[slot] || camera is null)
                planes = FrustumPlanes.Of(camera = cameras[slot]);

            var visible = planes.Holds(spheres[slot]);
            if (visible == seen[slot])
                continue;

            seen[slot] = visible;
            changes.Add((owners[slot]!, indices[slot]));
        }

        // Reported after the walk, so that handlers may make and dispose groups freely.
        for (var index = 0; index < changes.Count; index++)
        {
            var (group, sphere) = changes[index];
            if (!group.IsDisposed)
                group.Report(sphere, group.IsVisible(sphere));
        }
        changes.Clear();
    }

    private void Grow()
    {
        var size = spheres.Length * 2;
        Array.Resize(ref spheres, size);
        Array.Resize(ref owners, size);
        Array.Resize(ref cameras, size);
        Array.Resize(ref indices, size);
        Array.Resize(ref seen, size);
    }
}
