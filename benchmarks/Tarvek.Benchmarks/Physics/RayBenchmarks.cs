/*
 * Times PhysicsWorld.CastRay against fields of solids. The base setup has a subclass build its
 * field, then scales 1,024 prepared rays to the width it returns, and the benchmark steps through
 * them in a ring. The subclasses supply scattered boxes or a terrain, sized by a parameter.
 */
using BenchmarkDotNet.Attributes;
using Tarvek.Engine.Physics;
using Tarvek.Testing;

namespace Tarvek.Benchmarks.Physics;

/// <summary>One ray that looks down at a slant on a field of a given width, a different one each time.</summary>
public abstract class RayBenchmark
{
    private Ray[] rays = [];
    private int next;

    [GlobalSetup]
    public void Build()
    {
        MainThread.Claim();
        var random = new Random(1);
        var width = BuildField(random);
        rays =
        [
            .. Enumerable
                .Range(0, 1024)
                .Select(_ => new Ray(
                    random.NextPoint(width / 2) with
                    {
                        Y = 10,
                    },
                    random.NextPoint(0.3f) + Vector3.Down
                )),
        ];
    }

    [GlobalCleanup]
    public void Clear() => World.Clear();

    /// <summary>
    /// The mask wraps the index only because 1,024 is a power of two; it stays in range even after
    /// next overflows to a negative number.
    /// </summary>
    [Benchmark]
    public bool Ray() => PhysicsWorld.CastRay(rays[next++ & (rays.Length - 1)], out _);

    /// <returns>The width of the field.</returns>
    protected abstract float BuildField(Random random);
}

/// <summary>Boxes scattered equally densely, however many there are.</summary>
public class ColliderRayBenchmarks : RayBenchmark
{
    [Params(100, 10_000)]
    public int Colliders { get; set; }

    protected override float BuildField(Random random)
    {
        // The area grows with the count: 100 boxes get a width of 30 and 10,000 get 300, both 9
        // square units a box.
        var width = MathF.Sqrt(Colliders) * 3;
        for (var i = 0; i < Colliders; i++)
            Solids.Box(random.NextPoint(width / 2) with { Y = 0 }, new Vector3(2), random.NextPoint(180));
        return width;
    }
}

public class TriangleRayBenchmarks : RayBenchmark
{
    [Params(1000, 100_000)]
    public int Triangles { get; set; }

    protected override float BuildField(Random random)
    {
        // At two triangles a cell, 1,000 triangles give the square root of 500, rounded to 22
        // cells a side, so really 968.
        Solids.Terrain(
            200,
            Scalar.RoundToInt(MathF.Sqrt(Triangles / 2f)),
            (x, z) => 4 * Noise.Gradient(x / 20, z / 20)
        );
        return 200;
    }
}
