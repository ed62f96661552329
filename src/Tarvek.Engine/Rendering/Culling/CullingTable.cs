using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Engine.Rendering.Culling;

/// <summary>The spheres of all culling groups, with their owners and what was last seen of them.</summary>
/// <remarks>
/// A large map holds thousands of spheres, most of them far outside the view or far inside it. So the spheres are also
/// gathered into blocks of ground watched by one camera: a block that lies wholly outside the view, or wholly inside it,
/// is settled by one test of its box, and its spheres are visited only when one of them must change. And while no
/// camera has moved, turned or changed its lens, and no sphere has come, gone or changed camera, nothing can have
/// changed, so the walk is left out.
/// </remarks>
internal sealed class CullingTable
{
    private const float BlockSize = 80;

    private readonly Stack<int> free = new();
    private readonly List<(CullingGroup group, int index)> changes = [];
    private readonly Dictionary<(Camera? Camera, int X, int Z), Block> blockAt = [];
    private readonly List<Block> blocks = [];
    private readonly Stack<Block> spareBlocks = new();
    private Vector4[] spheres = new Vector4[64];
    private CullingGroup?[] owners = new CullingGroup?[64];
    private Camera?[] cameras = new Camera?[64];
    private int[] indices = new int[64];
    private bool[] seen = new bool[64];
    private Block?[] blockOf = new Block?[64];
    private int[] placeInBlock = new int[64];
    private readonly List<(Camera? Camera, Matrix4x4 ToClip)> views = [];
    private bool spheresChanged;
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
        Join(slot);
        spheresChanged = true;
        return slot;
    }

    public void Free(int slot)
    {
        Leave(slot);
        spheresChanged = true;
        (owners[slot], cameras[slot], seen[slot]) = (null, null, false);
        free.Push(slot);
    }

    public bool IsSeen(int slot) => seen[slot];

    public void Aim(int slot, Camera? camera)
    {
        if (cameras[slot] == camera)
            return;

        Leave(slot);
        cameras[slot] = camera;
        Join(slot);
        spheresChanged = true;
    }

    public void CheckAll()
    {
        if (!spheresChanged && ViewsStayed())
            return;

        spheresChanged = false;
        views.Clear();
        Camera? camera = null;
        var planes = new FrustumPlanes();
        foreach (var block in blocks)
        {
            if (camera != block.Camera || camera is null)
            {
                planes = FrustumPlanes.Of(camera = block.Camera);
                NoteView(camera);
            }

            switch (planes.Classify(block.Bounds))
            {
                case Reach.Outside when block.SeenCount > 0:
                    SettleAll(block, visible: false);
                    break;
                case Reach.Inside when block.SeenCount < block.Slots.Count:
                    SettleAll(block, visible: true);
                    break;
                case Reach.Partly:
                    foreach (var slot in block.Slots)
                        Settle(block, slot, planes.Holds(spheres[slot]));
                    break;
            }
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

    /// <summary>The matrix from the world into the camera's clip space, or zero for a camera that sees nothing.</summary>
    private static Matrix4x4 ToClip(Camera? camera) =>
        camera.OrNull() is { IsRunning: true } running ? running.View * running.Projection : default;

    private void NoteView(Camera? camera)
    {
        foreach (var (known, _) in views)
        {
            if (known == camera)
                return;
        }
        views.Add((camera, ToClip(camera)));
    }

    private bool ViewsStayed()
    {
        foreach (var (camera, toClip) in views)
        {
            if (ToClip(camera) != toClip)
                return false;
        }
        return true;
    }

    private void SettleAll(Block block, bool visible)
    {
        foreach (var slot in block.Slots)
            Settle(block, slot, visible);
    }

    private void Settle(Block block, int slot, bool visible)
    {
        if (visible == seen[slot])
            return;

        seen[slot] = visible;
        block.SeenCount += visible ? 1 : -1;
        changes.Add((owners[slot]!, indices[slot]));
    }

    private void Join(int slot)
    {
        var sphere = spheres[slot];
        var key = (cameras[slot], Scalar.FloorToInt(sphere.X / BlockSize), Scalar.FloorToInt(sphere.Z / BlockSize));
        if (!blockAt.TryGetValue(key, out var block))
        {
            block = spareBlocks.TryPop(out var spare) ? spare : new Block();
            (block.Key, block.Camera, block.Bounds, block.SeenCount) = (key, key.Item1, Bounds.Empty, 0);
            block.ListSlot = blocks.Count;
            blocks.Add(block);
            blockAt[key] = block;
        }

        var reach = new Vector3(sphere.W);
        var center = new Vector3(sphere.X, sphere.Y, sphere.Z);
        block.Bounds = block.Bounds.Including(new Bounds(center - reach, center + reach));
        (blockOf[slot], placeInBlock[slot]) = (block, block.Slots.Count);
        block.Slots.Add(slot);
        block.SeenCount += seen[slot] ? 1 : 0;
    }

    private void Leave(int slot)
    {
        if (blockOf[slot] is not { } block)
            return;

        var place = placeInBlock[slot];
        var last = block.Slots[^1];
        (block.Slots[place], placeInBlock[last]) = (last, place);
        block.Slots.RemoveAt(block.Slots.Count - 1);
        block.SeenCount -= seen[slot] ? 1 : 0;
        blockOf[slot] = null;
        if (block.Slots.Count > 0)
            return;

        blockAt.Remove(block.Key);
        var moved = blocks[^1];
        (blocks[block.ListSlot], moved.ListSlot) = (moved, block.ListSlot);
        blocks.RemoveAt(blocks.Count - 1);
        block.Camera = null;
        spareBlocks.Push(block);
    }

    private void Grow()
    {
        var size = spheres.Length * 2;
        Array.Resize(ref spheres, size);
        Array.Resize(ref owners, size);
        Array.Resize(ref cameras, size);
        Array.Resize(ref indices, size);
        Array.Resize(ref seen, size);
        Array.Resize(ref blockOf, size);
        Array.Resize(ref placeInBlock, size);
    }

    /// <summary>The spheres of one square of ground watched by one camera. Its box only grows, until it is empty.</summary>
    private sealed class Block
    {
        public readonly List<int> Slots = [];
        public (Camera? Camera, int X, int Z) Key;
        public Camera? Camera;
        public Bounds Bounds;
        public int SeenCount;
        public int ListSlot;
    }
}
