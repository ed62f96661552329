/*
 * Tracks which spheres their cameras see and tells the owning groups when that changes. Each
 * sphere has a slot, an index into the parallel arrays, which a group gets from Take and gives
 * back through Free. Join files the slot under a block and its region, and Leave takes it out
 * again. CheckAll walks regions, then blocks, then spheres, and reports once the walk is over. The
 * seen counts of blocks and regions must move together with the seen flags, because the walk skips
 * whole boxes on the strength of those counts.
 */
using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Engine.Rendering.Culling;

/// <summary>The spheres of all culling groups, with their owners and what was last seen of them.</summary>
/// <remarks>
/// A large map holds thousands of spheres, most of them far outside the view or far inside it. So the spheres are also
/// gathered by the square of ground that they stand on and the camera that watches them, into small blocks within
/// large regions: a region or a block that lies wholly outside the view, or wholly inside it, is settled by one test of
/// its box, and its spheres are visited only when one of them must change.
/// </remarks>
internal sealed class CullingTable
{
    /// <summary>
    /// RegionSize must stay a whole multiple of BlockSize, so that each block's square lies within
    /// one region: BlockAt looks the region up only when it creates the block.
    /// </summary>
    private const float BlockSize = 80;
    private const float RegionSize = 320;

    private readonly Stack<int> free = new();
    private readonly List<(CullingGroup group, int index)> changes = [];
    private readonly Dictionary<(Camera? Camera, int X, int Z), Block> blockAt = [];
    private readonly Dictionary<(Camera? Camera, int X, int Z), Region> regionAt = [];
    private readonly List<Region> regions = [];
    private readonly Stack<Block> spareBlocks = new();
    private readonly Stack<Region> spareRegions = new();
    private Vector4[] spheres = new Vector4[64];
    private CullingGroup?[] owners = new CullingGroup?[64];
    private Camera?[] cameras = new Camera?[64];
    private int[] indices = new int[64];
    private bool[] seen = new bool[64];
    private Block?[] blockOf = new Block?[64];
    private int[] placeInBlock = new int[64];
    private readonly List<(Camera? Camera, Matrix4x4 ToClip)> views = [];
    private bool spheresChanged;
    /// <summary>
    /// The number of slots ever handed out; those given back wait in the free stack.
    /// </summary>
    private int used;

    /// <summary>
    /// Reuses the slot freed last, or else takes a new one; slot 64 is the first to make the arrays
    /// grow.
    /// </summary>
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
        // Join reads the sphere, camera and seen flag from the arrays, so they must be filled in
        // first.
        Join(slot);
        spheresChanged = true;
        return slot;
    }

    /// <summary>
    /// A slot must be freed only once, or the stack would hand it to two spheres.
    /// </summary>
    public void Free(int slot)
    {
        // Must run while the seen flag still stands, since Leave subtracts it from the counts.
        Leave(slot);
        spheresChanged = true;
        (owners[slot], cameras[slot], seen[slot]) = (null, null, false);
        free.Push(slot);
    }

    public bool IsSeen(int slot) => seen[slot];

    /// <summary>
    /// The seen flag is kept through the move, so the next check reports the sphere only if the new
    /// camera's answer differs from the last one.
    /// </summary>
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
        // With the same spheres and the same matrices, every answer would be the same.
        if (!spheresChanged && ViewsStayed())
            return;

        // Lowered before the reports, so that a handler that adds, frees or re-aims spheres raises
        // it again for the next check.
        spheresChanged = false;
        views.Clear();
        Camera? camera = null;
        var planes = new FrustumPlanes();
        foreach (var region in regions)
        {
            // Regions of one camera need not be neighbours in the list, so its planes may be built
            // more than once in a walk.
            if (camera != region.Camera || camera is null)
            {
                planes = FrustumPlanes.Of(camera = region.Camera);
                NoteView(camera);
            }

            var reach = planes.Classify(region.Bounds);
            // A settled region is skipped only if its spheres already agree. If 4 of 10 are seen
            // and the box is now outside, the blocks are walked to turn those 4 off.
            if (reach == Reach.Outside ? region.SeenCount == 0 : reach == Reach.Inside && region.IsAllSeen)
                continue;

            // The region's box encloses those of its blocks, so an answer of outside or inside
            // holds for them without another test.
            foreach (var block in region.Blocks)
                Check(block, reach == Reach.Partly ? planes.Classify(block.Bounds) : reach, planes);
        }

        // Reported after the walk, so that handlers may make and dispose groups freely.
        for (var index = 0; index < changes.Count; index++)
        {
            var (group, sphere) = changes[index];
            // Visibility is read afresh, because an earlier handler may have given the group other
            // spheres; an index past its new count reads as out of view.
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

    /// <summary>
    /// A stopped camera's matrix is zero, so stopping or starting one also counts as a change.
    /// </summary>
    private bool ViewsStayed()
    {
        foreach (var (camera, toClip) in views)
        {
            if (ToClip(camera) != toClip)
                return false;
        }
        return true;
    }

    private void Check(Block block, Reach reach, in FrustumPlanes planes)
    {
        if (reach == Reach.Outside ? block.SeenCount == 0 : reach == Reach.Inside && block.IsAllSeen)
            return;

        foreach (var slot in block.Slots)
        {
            var visible = reach == Reach.Partly ? planes.Holds(spheres[slot]) : reach == Reach.Inside;
            if (visible == seen[slot])
                continue;

            seen[slot] = visible;
            var change = visible ? 1 : -1;
            (block.SeenCount, block.Region.SeenCount) = (block.SeenCount + change, block.Region.SeenCount + change);
            changes.Add((owners[slot]!, indices[slot]));
        }
    }

    private void Join(int slot)
    {
        var sphere = spheres[slot];
        var center = new Vector3(sphere.X, sphere.Y, sphere.Z);
        var block = BlockAt(cameras[slot], center);
        // Zero for a new sphere, but Aim can bring in one that is already seen.
        var seenNow = seen[slot] ? 1 : 0;
        var reach = new Vector3(sphere.W);
        var box = new Bounds(center - reach, center + reach);
        (block.Bounds, block.Region.Bounds) = (block.Bounds.Including(box), block.Region.Bounds.Including(box));
        (blockOf[slot], placeInBlock[slot]) = (block, block.Slots.Count);
        block.Slots.Add(slot);
        block.SeenCount += seenNow;
        (block.Region.Count, block.Region.SeenCount) = (block.Region.Count + 1, block.Region.SeenCount + seenNow);
    }

    private void Leave(int slot)
    {
        if (blockOf[slot] is not { } block)
            return;

        // Fills the gap with the last slot, so nothing else shifts: taking 7 out of [7, 2, 9]
        // leaves [9, 2], with 9 now at place 0.
        var place = placeInBlock[slot];
        var last = block.Slots[^1];
        (block.Slots[place], placeInBlock[last]) = (last, place);
        block.Slots.RemoveAt(block.Slots.Count - 1);
        var seenBefore = seen[slot] ? 1 : 0;
        block.SeenCount -= seenBefore;
        var region = block.Region;
        (region.Count, region.SeenCount) = (region.Count - 1, region.SeenCount - seenBefore);
        blockOf[slot] = null;
        if (block.Slots.Count > 0)
            return;

        // Dropping the empty block lets the next one on this square start with a fresh box.
        blockAt.Remove(block.Key);
        SwapListed.Unlist(region.Blocks, block);
        spareBlocks.Push(block);
        if (region.Blocks.Count > 0)
            return;

        regionAt.Remove(region.Key);
        SwapListed.Unlist(regions, region);
        region.Camera = null;
        spareRegions.Push(region);
    }

    private Block BlockAt(Camera? camera, Vector3 center)
    {
        // Height is ignored. Flooring keeps squares even across zero: x = -10 falls in square -1
        // and x = 10 in square 0.
        var key = (camera, Scalar.FloorToInt(center.X / BlockSize), Scalar.FloorToInt(center.Z / BlockSize));
        if (blockAt.TryGetValue(key, out var block))
            return block;

        // A spare block was emptied before it was put by, so its slot list needs no clearing.
        block = spareBlocks.TryPop(out var spare) ? spare : new Block();
        (block.Key, block.Bounds, block.SeenCount, block.Region) = (key, Bounds.Empty, 0, RegionAt(camera, center));
        SwapListed.Enlist(block.Region.Blocks, block);
        return blockAt[key] = block;
    }

    private Region RegionAt(Camera? camera, Vector3 center)
    {
        var key = (camera, Scalar.FloorToInt(center.X / RegionSize), Scalar.FloorToInt(center.Z / RegionSize));
        if (regionAt.TryGetValue(key, out var region))
            return region;

        region = spareRegions.TryPop(out var spare) ? spare : new Region();
        (region.Key, region.Camera, region.Bounds, region.Count, region.SeenCount) = (key, camera, Bounds.Empty, 0, 0);
        SwapListed.Enlist(regions, region);
        return regionAt[key] = region;
    }

    /// <summary>
    /// Every array indexed by slot must grow here together; slot numbers stay valid.
    /// </summary>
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

    /// <summary>The spheres of a small square watched by one camera. Its box only grows, until it is empty.</summary>
    private sealed class Block : SwapListed
    {
        public readonly List<int> Slots = [];
        public (Camera? Camera, int X, int Z) Key;
        public Bounds Bounds;
        public int SeenCount;
        public Region Region = null!;

        public bool IsAllSeen => SeenCount == Slots.Count;
    }

    /// <summary>The blocks of a large square watched by one camera. Its box only grows, until it is empty.</summary>
    private sealed class Region : SwapListed
    {
        public readonly List<Block> Blocks = [];
        public (Camera? Camera, int X, int Z) Key;
        public Camera? Camera;
        public Bounds Bounds;
        /// <summary>
        /// Spheres in all its blocks, kept here so that IsAllSeen need not visit them.
        /// </summary>
        public int Count;
        public int SeenCount;

        public bool IsAllSeen => SeenCount == Count;
    }
}
