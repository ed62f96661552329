using Tarvek.Engine.Physics;

namespace Tarvek.Client.Navigation.Flight;

/// <summary>
/// Scans the colliders of a map into the cubes that they occupy, from which a flight grid is made, and logs the map's
/// box and the number of cubes. It takes no part in the game.
/// </summary>
internal sealed class GridDrawer : Component
{
    [Authored]
    public float blockSize { get; set; } = 1;

    /// <summary>The root of the map whose colliders are scanned.</summary>
    [Authored]
    public Transform? mapRoot { get; set; }

    /// <summary>The map's box after the scan: whole and even sizes, about a whole centre.</summary>
    public Bounds bounds { get; private set; }

    public Collider[] mapColliders { get; private set; } = [];

    /// <summary>The occupied cubes, x outermost, then y, then z.</summary>
    public List<Bounds> blocks { get; } = [];

    /// <summary>The box from the least to the greatest coordinates of the points.</summary>
    public static Bounds BuildBounds(ReadOnlySpan<Vector3> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new Bounds(min, max);
    }

    /// <summary>The box round all the boxes; an empty one, centred on the origin, for none.</summary>
    public static Bounds CombineBounds(ReadOnlySpan<Bounds> boxes)
    {
        if (boxes.Length == 0)
            return default;
        if (boxes.Length == 1)
            return boxes[0];

        var corners = new Vector3[boxes.Length * 2];
        for (var i = 0; i < boxes.Length; i++)
            (corners[2 * i], corners[2 * i + 1]) = (boxes[i].Min, boxes[i].Max);
        return BuildBounds(corners);
    }

    protected override void OnFirstFrame() => Scan();

    /// <summary>Scans the map under <see cref="mapRoot"/>, if there is one, into <see cref="bounds"/> and <see cref="blocks"/>.</summary>
    public void Scan()
    {
        if (mapRoot.OrNull() is not { } root)
            return;

        mapColliders = [.. root.SceneObject.GetComponentsInChildren<Collider>()];
        bounds = WholeBox(CombineBounds([.. mapColliders.Select(collider => collider.Bounds)]));
        Log.Warning($"map bounds, center={bounds.Center}, size={bounds.Size}, min={bounds.Min}, max={bounds.Max}");
        ScanBlocks();
        Log.Warning($"blocks count, count={blocks.Count}");
    }

    /// <summary>The box about the combined centre rounded up, with each size rounded up to a whole even number.</summary>
    private static Bounds WholeBox(Bounds combined)
    {
        var size = Ceiling(combined.Size);
        size = new Vector3(Even(size.X), Even(size.Y), Even(size.Z));
        return Bounds.FromCenter(Ceiling(combined.Center), size);

        static float Even(float whole) => whole % 2 == 0 ? whole : whole + 1;
    }

    private static Vector3 Ceiling(Vector3 v) => new(MathF.Ceiling(v.X), MathF.Ceiling(v.Y), MathF.Ceiling(v.Z));

    private void ScanBlocks()
    {
        blocks.Clear();

        // A cube of no size would never advance the scan.
        if (!(blockSize > 0))
            return;

        PhysicsWorld.Sync();
        var low = new Vector3(MathF.Floor(bounds.Min.X), MathF.Floor(bounds.Min.Y), MathF.Floor(bounds.Min.Z));
        var size = bounds.Size;
        var cube = new Vector3(blockSize);

        // Offsets are whole multiples of the cube: added up, small cubes fall short of the box's edge and scan a layer
        // beyond it, or stop advancing at all.
        for (var x = 0; Step(x) < size.X; x++)
        {
            for (var y = 0; Step(y) < size.Y; y++)
            {
                for (var z = 0; Step(z) < size.Z; z++)
                {
                    var centre = low + new Vector3(Step(x), Step(y), Step(z)) + cube / 2;
                    if (PhysicsWorld.OverlapsBox(centre, cube, Quaternion.Identity))
                        blocks.Add(Bounds.FromCenter(centre, cube));
                }
            }
        }
    }

    private float Step(int cubes) => cubes * blockSize;
}
