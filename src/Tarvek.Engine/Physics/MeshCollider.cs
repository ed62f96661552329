/*
 * Lets a mesh take part in ray casts, sweeps and gap tests, either as separate triangles or as the
 * convex hull around them. PlaceShape has to run first: it fetches the triangle set and sets the
 * matrices and the Shape that the queries read. The convex form leaves sweeps and gap tests to the
 * base class. The hollow form takes the query into mesh space, lets the triangle tree pick
 * candidates and tests those in world space. Answers hold for the last placement, not for a
 * transform changed since.
 */
using System.Runtime.CompilerServices;
using Tarvek.Engine.Physics.Geometry;
using Tarvek.Engine.Rendering.Meshes;

namespace Tarvek.Engine.Physics;

/// <summary>The triangles of a mesh, which rays meet from the front only, or the convex solid around them.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>A mesh scaled to nothing along an axis keeps this much, so that queries can be taken into its space.</summary>
    private const float MinScale = 1e-6f;

    /// <summary>
    /// Holds its keys weakly, so an entry does not keep its mesh alive, and colliders with the same
    /// mesh share one triangle set.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, Prepared> prepared = [];

    /// <summary>
    /// Null from the setting of Mesh until the next PlaceShape. While it is filled, the mesh's
    /// version is not looked at again.
    /// </summary>
    private TriangleSet? triangles;
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;

    /// <summary>After changing the mesh's triangles, set it again.</summary>
    [Authored]
    public Mesh? Mesh
    {
        get;
        set
        {
            (field, triangles) = (value, null);
            if (IsRunning)
                BroadPhase.NoteReshaped(this);
        }
    }

    /// <summary>Makes it the smallest convex solid that holds the mesh.</summary>
    [Authored]
    public bool IsConvex
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Grows a convex collider by <see cref="SkinWidth"/> on all sides.</summary>
    [Authored]
    public bool IsInflated
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>How far an inflated collider is grown, in world units.</summary>
    [Authored]
    public float SkinWidth
    {
        get;
        set => Reshape(ref field, value);
    } = 0.01f;

    internal override bool IsHollow => !IsConvex;

    private TriangleSet Surface => IsConvex ? triangles!.Hull : triangles!;

    internal override IEnumerable<Triangle> Faces() => Surface.Triangles.Select(ToWorld);

    internal override bool Obstruct(ref Sweep sweep)
    {
        if (IsConvex)
            return base.Obstruct(ref sweep);

        // The margin is a world distance, so it is added before the box goes into mesh space. The
        // direction is not made unit length again there, which keeps the reach in world units.
        var start = sweep.Shape.Bounds.Expanded(Gap.Touching).Transformed(toLocal);
        // A plain struct cannot hold a ref parameter, so the sweep is copied in and the shortened
        // one is copied back.
        var search = new SweepSearch(this) { Sweep = sweep };
        Surface.Tree.Cast(start.Center, Vector3.TransformNormal(sweep.Direction, toLocal), start.Extents, ref search);
        sweep = search.Sweep;
        return search.Met;
    }

    internal override Gap? FindGap(in ConvexShape shape, float margin)
    {
        if (IsConvex)
            return base.FindGap(shape, margin);

        using var _ = PooledList<int>.Borrow(out var near);
        Surface.Tree.Collect(shape.Bounds.Expanded(margin).Transformed(toLocal), near);
        Gap? narrowest = null;
        foreach (var index in near)
        {
            // Each find tightens the margin to its own width, so a later triangle has to be at
            // least as near to replace it. With a margin of 0.5 and widths of 0.3, -0.1 and 0.2,
            // the second is kept. A negative width is an overlap, so the deepest one wins.
            if (Gap.Between(shape, ShapeOf(index)) is var gap && gap.Width <= margin)
                (narrowest, margin) = (gap, gap.Width);
        }
        return narrowest;
    }

    private protected override Bounds PlaceShape()
    {
        triangles ??= Mesh.IsAlive() ? TrianglesOf(Mesh) : null;
        // Without triangles, Shape and the matrices keep their former values.
        if (triangles is not { Triangles.Length: > 0 })
            return Bounds.Empty;

        toWorld = Transform.LocalToWorld;
        if (!Matrix4x4.Invert(toWorld, out toLocal))
        {
            // A scale of (2, 0, 1) has no inverse and becomes (2, 0.000001, 1). Taking the larger
            // magnitude keeps the sign of the other axes, and so their mirroring.
            var scale = Vector3.MaxMagnitude(Transform.LossyScale, new Vector3(MinScale));
            toWorld = Matrix4x4.FromPose(Transform.Position, Transform.Rotation, scale);
            toLocal = toWorld.Inverse;
        }

        var box = triangles.Tree.Bounds;
        // The hollow form's Shape is no more than the box of the mesh, placed in the world. For an
        // exact answer, put the other shape to this collider's FindGap.
        Shape = IsConvex
            ? ConvexShape.Placed(toWorld, Surface.Corners) with
            {
                Radius = IsInflated ? MathF.Max(SkinWidth, 0) : 0,
            }
            : ConvexShape.Placed(
                Matrix4x4.FromPose(box.Center, Quaternion.Identity, box.Extents) * toWorld,
                corners: null
            );
        return Shape.Bounds;
    }

    private protected override bool FindEntry(in Ray ray, float length, out float distance, out Vector3 normal)
    {
        if (Shape.Radius > 0)
        {
            // The hull's own ray cast takes no radius, so a grown hull is met by sweeping a ball
            // of radius 0. A distance of 0 means that the ray did not start outside, which is no
            // entry.
            var entered = Gap.Sweep(
                ConvexShape.Sphere(ray.Origin, 0),
                ray.Direction,
                length,
                Shape,
                out distance,
                out var gap
            );
            normal = gap.Normal;
            return entered && distance > 0;
        }

        // At a scale of 2, a direction of length 1 becomes 0.5 long in mesh space, so a face 3
        // mesh units away is met at 6, its world distance. Normalising the direction would break
        // this.
        var (origin, direction) = (
            Vector3.Transform(ray.Origin, toLocal),
            Vector3.TransformNormal(ray.Direction, toLocal)
        );
        var met = Surface.CastRay(origin, direction, length, out distance, out var triangle);
        // The normal comes from the corners in world space, since an uneven scale would tilt one
        // that was merely transformed.
        normal = met ? ToWorld(triangle).Normal : Vector3.Zero;
        return met && normal.AllFinite;
    }

    private static TriangleSet TrianglesOf(Mesh mesh)
    {
        if (prepared.TryGetValue(mesh, out var known) && known.Version == mesh.Version)
            return known.Triangles;

        var set = new TriangleSet(mesh.Indices.ToArray().Chunk(3).Where(IsWhole).Select(CornersOf));
        prepared.AddOrUpdate(mesh, new Prepared(mesh.Version, set));
        return set;

        // Drops an incomplete last group and triangles that point outside the vertices. As a uint
        // a negative index becomes huge, so one comparison covers both ends.
        bool IsWhole(int[] corners) =>
            corners.Length == 3 && Array.TrueForAll(corners, corner => (uint)corner < mesh.VertexCount);
        Triangle CornersOf(int[] corners) =>
            new(mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
    }

    /// <summary>A mirroring scale reverses the order of the corners, which is undone so that the front stays the front.</summary>
    private Triangle ToWorld(Triangle triangle) =>
        (toWorld.GetDeterminant() < 0 ? triangle.Flipped : triangle).Transformed(toWorld);

    private ConvexShape ShapeOf(int index) => ConvexShape.Triangle(Surface.Triangles[index].Transformed(toWorld));

    private sealed record Prepared(int Version, TriangleSet Triangles);

    private struct SweepSearch(MeshCollider collider) : ICastVisitor<int>
    {
        public Sweep Sweep;
        public bool Met;

        public readonly float Reach => Sweep.Reach;

        /// <summary>
        /// The |= calls Meet even after a hit, so that a nearer triangle can still shorten the
        /// sweep.
        /// </summary>
        public void Visit(int index) => Met |= Sweep.Meet(collider.ShapeOf(index));
    }
}
