/*
 * Samples random fields of walls with CsCheck, bakes each one and asks for twelve paths over it.
 * Walk builds a field, drops trips whose ends have no mesh, and compares the rest with
 * ShortestWays, which is made from the same baked mesh. Each path is checked as it is found, while
 * the ratios of all samples gather in one list that is judged at the end. The world is shared, so
 * samples run on one thread and clear it after themselves.
 */
using CsCheck;
using Tarvek.Engine.Navigation;
using Tarvek.Engine.Navigation.Meshes;
using Tarvek.Engine.Physics;
using static Tarvek.Testing.Solids;

namespace Tarvek.Engine.Tests.Navigation;

/// <summary>Paths over generated fields of walls, against the shortest ways that brute force finds on the same mesh.</summary>
public sealed class GeneratedPathTests(Xunit.Abstractions.ITestOutputHelper output) : NavigationTest
{
    private const float FieldSize = 40;
    private const int ObstacleLayer = 0;
    private const int GroundLayer = 1;
    /// <summary>
    /// About 0.323. The 0.5 has to match the radius of the agent type that Bake uses when given
    /// none.
    /// </summary>
    private const float Clearance = 0.5f - 1 / 6f - 0.01f;

    private static readonly Gen<Vector2> Place = Gen.Select(
        Gen.Float[-FieldSize / 2, FieldSize / 2],
        Gen.Float[-FieldSize / 2, FieldSize / 2],
        (x, z) => new Vector2(x, z)
    );

    /// <summary>
    /// Scaling by 0.9 keeps the centres within 18 of the middle, though a long wall may still reach
    /// past the field.
    /// </summary>
    private static readonly Gen<Wall> Walls = Gen.Select(
        Place,
        Gen.Float[0.3f, 12],
        Gen.Float[0.3f, 3],
        Gen.Float[0, 180],
        (place, length, thickness, yaw) => new Wall(place * 0.9f, length, thickness, yaw)
    );

    [Fact]
    public void Paths_are_clear_complete_where_the_goal_can_be_reached_and_close_to_the_shortest()
    {
        List<float> ratios = [];
        Gen.Select(Walls.List[0, 30], Gen.Select(Place, Place).Array[12])
            .Sample(
                (walls, trips) =>
                {
                    try
                    {
                        ratios.AddRange(Walk(walls, trips));
                    }
                    finally
                    {
                        // Cleared even when a check throws, since CsCheck runs further samples to
                        // shrink a failure and old walls would spoil them.
                        World.Clear();
                    }
                },
                iter: 50,
                threads: 1
            );

        output.WriteLine(
            $"{ratios.Count} paths, {ratios.Average():F4} of the shortest on average, {ratios.Max():F4} at worst."
        );
        // Fifty samples of twelve trips give 600 paths at most, and the lower bound fails a run in
        // which too few trips could be compared.
        Assert.InRange(ratios.Count, 100, 600);
        Assert.InRange(ratios.Min(), 0.99f, 1.001f);
        Assert.InRange(ratios.Average(), 0.999f, 1.01f);
    }

    /// <returns>How much longer than the shortest each complete path is.</returns>
    private static List<float> Walk(List<Wall> walls, (Vector2, Vector2)[] trips)
    {
        // The ground reaches 2 units past the places on each side. Its own layer keeps it out of
        // the sphere casts, which look for walls alone.
        Ground(FieldSize + 4).SceneObject.Layer = GroundLayer;
        foreach (var wall in walls)
            Box(new(wall.Place.X, 0, wall.Place.Y), new(wall.Length, 6, wall.Thickness), angles: new(0, wall.Yaw, 0));
        var shortest = new ShortestWays(Bake().Meshes[0]);

        List<float> ratios = [];
        var path = new NavigationPath();
        foreach (var (from, to) in trips)
        {
            if (Stand(from) is not { } start || Stand(to) is not { } end)
                continue;

            Assert.True(NavigationWorld.FindPath(start.Point, end.Point, path));
            var distance = shortest.Between(start, end);
            // An infinite distance means that no way exists. FindPath still succeeds then, but its
            // path must not call itself complete.
            Assert.Equal(float.IsFinite(distance), path.Status == PathStatus.Complete);
            if (path.Status != PathStatus.Complete)
                continue;

            Expect.Near(start.Point, path.Corners[0], 1e-3f);
            Expect.Near(end.Point, path.Corners[^1], 1e-3f);
            AssertClear(path.Corners);

            // The brute force walks round each corner a hair away from it, and so may be a little longer.
            Assert.True(
                path.Length > distance * 0.9995f - 0.01f,
                $"A path of {path.Length} is shorter than the shortest, {distance}."
            );
            // On very short trips the allowed hundredth of a unit would weigh too much: at 0.1 it
            // is already a tenth of the way.
            if (distance > 0.1f)
                ratios.Add(path.Length / distance);
        }
        return ratios;
    }

    /// <summary>Where on level ground the mesh has a point, if it does.</summary>
    private static Location? Stand(Vector2 place) =>
        NavigationWorld.FindNearestPoint(new(place.X, 0, place.Y), 0.2f, out var point)
            ? NavigationWorld.Locate(point, agentType: 0)
            : null;

    /// <summary>Each leg keeps an agent's radius from walls, less the cell of the bake, a sixth of a unit, and a hair.</summary>
    private static void AssertClear(ReadOnlySpan<Vector3> corners)
    {
        for (var i = 1; i < corners.Length; i++)
        {
            // Raised by one unit, the sphere passes through the height of the walls, which end at
            // 3.
            var (from, to) = (corners[i - 1] + Vector3.Up, corners[i] + Vector3.Up);
            var leg = new Ray(from, to - from);
            var length = Vector3.Distance(from, to);
            Assert.Empty(PhysicsWorld.CastSphereAll(leg, Clearance, [], length, mask: 1 << ObstacleLayer));
        }
    }

    private sealed record Wall(Vector2 Place, float Length, float Thickness, float Yaw);
}
