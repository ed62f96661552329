using CsCheck;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Physics.Geometry;
using Tarvek.Engine.Rendering.Meshes;
using static Tarvek.Testing.Solids;

namespace Tarvek.Engine.Tests.Physics;

/// <summary>
/// Rays among generated colliders, against answers worked out one collider at a time: solids by sweeping a point at them,
/// surfaces by meeting each triangle; a flat collider of the two-dimensional kind is met by none. Where a ray grazes a shape or starts on it either answer is right, so a collider is
/// judged only where rays a hair to each side agree, or a ball a hair wide misses it too.
/// </summary>
public sealed class GeneratedRayTests : EngineTest
{
    private const float Hair = 1e-3f;
    private const int Kinds = 8;

    private static readonly Gen<Vector3> Point = Gen.Select(
        Gen.Float[-1, 1],
        Gen.Float[-1, 1],
        Gen.Float[-1, 1],
        (x, y, z) => new Vector3(x, y, z)
    );

    private static readonly Gen<Piece> Pieces = Gen.Select(
        Gen.Int[0, Kinds - 1],
        Point,
        Point,
        Point,
        Gen.Int[0, 2],
        Gen.Bool,
        Gen.Bool,
        (kind, place, turn, scale, layer, isTrigger, isMirrored) =>
            new Piece(
                kind,
                place * 10,
                turn * 180,
                (Vector3.Abs(scale) * 3 + new Vector3(0.3f)) * new Vector3(isMirrored ? -1 : 1, 1, 1),
                layer,
                isTrigger
            )
    );

    /// <summary>Most rays are aimed near one of the colliders, since few would meet any by chance.</summary>
    private static readonly Gen<Query> Queries = Gen.Select(
        Point,
        Point.Where(direction => direction.Length() > 0.1f),
        Gen.Int[0, 1000].Nullable(),
        Gen.Float[0.5f, 40].Nullable(),
        Gen.Int[0, 7],
        Gen.Bool,
        (origin, direction, aim, length, layers, triggers) =>
            new Query(origin * 13, direction, aim, length ?? float.PositiveInfinity, layers, triggers)
    );

    private static Mesh Cube => Primitives.MeshOf(PrimitiveShape.Cube);

    [Fact]
    public void Every_kind_of_ray_agrees_with_each_collider_asked_alone() =>
        Gen.Select(Pieces.List[1, 40], Queries.Array[8])
            .Sample(
                (pieces, queries) =>
                {
                    var colliders = pieces.Select(Build).ToList();
                    try
                    {
                        foreach (var query in queries)
                            Check(query with { Direction = query.AimedAmong(colliders) }, colliders);
                    }
                    finally
                    {
                        World.Clear();
                    }
                },
                iter: 300,
                threads: 1
            );

    private static void Check(Query query, List<Collider> colliders)
    {
        var (ray, length, mask, triggers) = (query.Ray, query.Length, query.Layers, query.Triggers);
        if (ray.Direction == Vector3.Zero)
            return;

        var hits = PhysicsWorld.CastRayAll(ray, new List<RayHit>(), length, mask, triggers);
        Assert.Equal(hits.Select(hit => hit.Collider).Distinct().Count(), hits.Count);
        Assert.True(hits.Zip(hits.Skip(1)).All(pair => pair.First.Distance <= pair.Second.Distance));

        foreach (var collider in colliders)
        {
            var found = hits.FindIndex(hit => hit.Collider == collider);
            var isAsked = (mask & (1 << collider.SceneObject.Layer)) != 0 && (triggers || !collider.IsTrigger);
            switch (Judge(ray, length, collider))
            {
                case var (distance, spread) when isAsked:
                    Assert.True(found >= 0, $"{query} misses {collider} at {distance}.");
                    Expect.Near(distance, hits[found].Distance, spread + 2e-3f);
                    Expect.Near(ray.PointAt(hits[found].Distance), hits[found].Point, 1e-3f);
                    Expect.Near(1, hits[found].Normal.Length(), 1e-3f);
                    break;
                case not null:
                case null when IsClearMiss(ray, length, collider):
                    Assert.True(found < 0, $"{query} meets {collider} at {hits.ElementAtOrDefault(found).Distance}.");
                    break;
            }
        }

        var nearest = new RayHit[3];
        var kept = PhysicsWorld.CastRayAll(ray, nearest, length, mask, triggers);
        Assert.Equal(hits.Take(3).Select(hit => hit.Distance), nearest.Take(kept).Select(hit => hit.Distance));
        Assert.Equal(hits.Count > 0, PhysicsWorld.RayHitsAny(ray, length, mask, triggers));
        Assert.Equal(hits.Count > 0, PhysicsWorld.CastRay(ray, out var first, length, mask, triggers));
        // The single cast shortens its reach to its best hit so far, and a collider works its entry out over that
        // shorter segment, so the same entry can come out a little apart.
        Expect.Near(hits.FirstOrDefault().Distance, first.Distance, 1e-3f);
    }

    /// <summary>
    /// The distance at which the ray enters the collider, and how far those beside it differ, which is much at a grazing
    /// angle; null unless they all enter.
    /// </summary>
    private static (float Distance, float Spread)? Judge(Ray ray, float length, Collider collider)
    {
        var distances = Neighbours(ray).Select(near => Enter(near, collider)).ToArray();
        if (!distances.All(distance => distance is > Hair && distance < length - Hair))
            return null;

        var middle = distances[0]!.Value;
        return (middle, distances.Max(distance => MathF.Abs(distance!.Value - middle)));
    }

    /// <summary>
    /// Whether the ray stays more than a hair away from a solid, or starts deep inside it; for a surface, whether the ray
    /// and those beside it all miss its fronts.
    /// </summary>
    private static bool IsClearMiss(Ray ray, float length, Collider collider)
    {
        if (collider is FlatCollider)
            return true;
        if (collider is MeshCollider { IsConvex: false })
            return Neighbours(ray).All(near => !(Enter(near, collider) < length + Hair));

        var start = GapAt(ray.Origin, collider);
        return start < -Hair || (start > Hair && !(Sweep(ray, Hair, collider) < length + Hair));
    }

    /// <summary>The ray, four that run beside it a hair away, and one that starts a hair behind it.</summary>
    private static IEnumerable<Ray> Neighbours(Ray ray)
    {
        var across = Vector3.Cross(ray.Direction, MathF.Abs(ray.Direction.Y) < 0.9f ? Vector3.Up : Vector3.Right);
        var (side, up) = (across.Normalized * Hair, Vector3.Cross(ray.Direction, across).Normalized * Hair);
        Vector3[] shifts = [side, -side, up, -up, -ray.Direction * Hair];
        return [ray, .. shifts.Select(shift => new Ray(ray.Origin + shift, ray.Direction))];
    }

    /// <summary>Where the ray enters the collider from outside; null if it never does.</summary>
    private static float? Enter(Ray ray, Collider collider)
    {
        if (collider is FlatCollider)
            return null;
        if (collider is MeshCollider { IsConvex: false })
            return collider.Faces().Select(face => Meet(ray, face)).Min();

        return GapAt(ray.Origin, collider) > 0 ? Sweep(ray, 0, collider) : null;
    }

    /// <summary>How far the point is from the solid, negative inside it.</summary>
    private static float GapAt(Vector3 point, Collider collider) =>
        Gap.Between(ConvexShape.Sphere(point, 0), collider.Shape).Width;

    /// <summary>How far a ball that starts clear of the solid goes along the ray before it touches it; null if it never does.</summary>
    private static float? Sweep(Ray ray, float radius, Collider collider) =>
        Gap.Sweep(ConvexShape.Sphere(ray.Origin, radius), ray.Direction, 1000, collider.Shape, out var at, out _)
            ? at
            : null;

    /// <summary>Where the ray meets the front of a triangle, which faces the way its corners turn clockwise.</summary>
    private static float? Meet(Ray ray, Triangle face)
    {
        var normal = Vector3.Cross(face.B - face.A, face.C - face.A);
        var approach = Vector3.Dot(ray.Direction, normal);
        var distance = Vector3.Dot(face.A - ray.Origin, normal) / approach;
        if (!(approach < 0 && distance > 0))
            return null;

        var point = ray.PointAt(distance);
        (Vector3, Vector3)[] edges = [(face.A, face.B), (face.B, face.C), (face.C, face.A)];
        return edges.All(edge => Vector3.Dot(Vector3.Cross(edge.Item2 - edge.Item1, point - edge.Item1), normal) >= 0)
            ? distance
            : null;
    }

    private static Collider Build(Piece piece)
    {
        Collider collider = piece.Kind switch
        {
            0 => new BoxCollider { Size = new(1, 2, 0.5f) },
            1 => new BoxCollider { Size = new(2, 1, 0) },
            2 => new SphereCollider(),
            3 => new CapsuleCollider(),
            4 => new MeshCollider { Mesh = Cube, IsConvex = true },
            5 => new MeshCollider
            {
                Mesh = Cube,
                IsConvex = true,
                IsInflated = true,
                SkinWidth = 0.2f,
            },
            6 => Terrain(2, 3, (x, z) => x * z - x / 2),
            _ => new FlatCollider(),
        };
        if (collider.IsRunning)
            collider.Transform.SetPositionAndRotation(piece.Place, Quaternion.Euler(piece.Turn));
        else
            At(piece.Place, collider, piece.Turn);
        collider.Transform.LocalScale = piece.Scale;
        collider.SceneObject.Layer = piece.Layer;
        collider.IsTrigger = piece.IsTrigger;
        return collider;
    }

    private sealed record Piece(int Kind, Vector3 Place, Vector3 Turn, Vector3 Scale, int Layer, bool IsTrigger);

    private sealed record Query(Vector3 Origin, Vector3 Direction, int? Aim, float Length, int Layers, bool Triggers)
    {
        public Ray Ray => new(Origin, Direction);

        public Vector3 AimedAmong(List<Collider> colliders) =>
            Aim is { } aim ? colliders[aim % colliders.Count].Transform.Position + Direction * 2 - Origin : Direction;
    }
}
