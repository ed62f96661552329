/*
 * Checks the baked mesh and the paths found over it, with no agents involved. Most tests build a
 * scene from solids, call Bake and then query NavigationWorld, often through PathBetween, which
 * also checks that FindPath succeeds exactly when the path's status is not Invalid. Expected
 * lengths follow from the geometry of the scene, so changing a box, a radius or a link's place
 * means working them out again. The last two tests cover how a mesh is stored: packed along with a
 * scene, and as bytes.
 */
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Packing;
using Tarvek.Engine.Navigation;
using Tarvek.Engine.Navigation.Meshes;
using Tarvek.Engine.Physics;
using static Tarvek.Testing.Solids;

namespace Tarvek.Engine.Tests.Navigation;

public sealed class PathTests(Xunit.Abstractions.ITestOutputHelper output) : NavigationTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Paths_among_obstacles_keep_clear_of_them_and_are_close_to_the_shortest(int seed)
    {
        var random = new Random(seed);
        // With the ground on layer 1, the casts below, whose mask of 1 selects layer 0, meet only
        // the boxes.
        Ground(70).SceneObject.Layer = 1;
        for (var i = 0; i < 50; i++)
            Box(
                random.NextPoint(33) with
                {
                    Y = 0,
                },
                new Vector3(4, 20, 4) + random.NextPoint(3),
                angles: new(0, random.Next(90), 0)
            );
        var shortest = new ShortestWays(Bake().Meshes[0]);

        List<float> ratios = [];
        // Runs until 200 paths count, however many random pairs must be thrown away.
        while (ratios.Count < 200)
        {
            var path = PathBetween(random.NextPoint(34) with { Y = 0 }, random.NextPoint(34) with { Y = 0 });
            // An end above 1 is not on the ground, which lies at 0, but up on a box.
            if (path.Status != PathStatus.Complete || path.Corners[^1].Y > 1)
                continue;

            var corners = path.Corners.ToArray();
            foreach (var (from, to) in corners.Zip(corners.Skip(1)))
                Assert.Empty(
                    PhysicsWorld.CastSphereAll(new Ray(from, to - from), 0.25f, [], Vector3.Distance(from, to), mask: 1)
                );
            ratios.Add(path.Length / shortest.Between(path[0], path[path.Count - 1]));
        }
        output.WriteLine($"Against the shortest: {ratios.Average():F4} on average, {ratios.Max():F4} at worst.");
        // The lower bound allows only rounding, since no path can truly beat the shortest, while
        // the average may be up to 2% longer.
        Assert.InRange(ratios.Min(), 0.999f, 1.001f);
        Assert.InRange(ratios.Average(), 1, 1.02f);
    }

    [Fact]
    public void Storeys_are_kept_apart_and_joined_by_their_ramp()
    {
        BuildBridge();
        // The deck's underside is at 3.8, so the first type can walk beneath it, while one 4.5
        // tall cannot.
        Bake(new AgentType(), new AgentType { Height = 4.5f });

        Assert.Equal(2, PathBetween(new(0, 0, -8), new(0, 0, 8)).Corners.Length);
        // The way round the deck's end at x = -10, kept half a unit clear, is about 11.9 + 5 +
        // 11.9 = 28.7, against 16 straight through.
        Assert.InRange(PathBetween(new(0, 0, -8), new(0, 0, 8), agentType: 1).Length, 25, 30);

        var up = PathBetween(Vector3.Zero, new(0, 4, 0));
        Assert.Equal(PathStatus.Complete, up.Status);
        // It is some 20 units out to the foot of the ramp and 20 back up and along the deck.
        Assert.InRange(up.Length, 38, 48);
        Expect.Near(new Vector3(0, 4, 0), up.Corners[^1], 0.04f);
    }

    [Theory]
    [InlineData(0.3f, PathStatus.Complete)]
    [InlineData(0.5f, PathStatus.Partial)]
    public void Steps_are_climbed_up_to_the_step_height(float height, PathStatus status)
    {
        Ground(20);
        // The box is centred on the ground at y = 0, so half of its doubled height stands out and
        // the step is exactly the given height.
        Box(new(5, 0, 0), new(6, height * 2, 6));
        Bake();
        Assert.Equal(status, PathBetween(new(-5, 0, 0), new(5, height, 0)).Status);
    }

    [Fact]
    public void The_mesh_follows_rolling_ground_and_leaves_out_what_is_too_steep()
    {
        // The waves rise by 0.5 per unit at most, about 27 degrees. Past x = 20 the added slope of
        // 2 keeps the ground at 58 degrees or steeper.
        Terrain(60, 60, (x, z) => 2 * MathF.Sin(x / 5) * MathF.Cos(z / 4) + MathF.Max(x - 20, 0) * 2);
        Bake();

        var random = new Random(1);
        for (var i = 0; i < 500; i++)
        {
            PhysicsWorld.CastRay(new Ray(random.NextPoint(28) with { Y = 100 }, Vector3.Down), out var ground);
            // The band from 19 to 21 is left out, because the mesh ends somewhere near the foot of
            // the slope and not exactly on it.
            if (ground.Point.X is < 19 or > 21)
                Assert.Equal(ground.Point.X < 19, NavigationWorld.FindNearestPoint(ground.Point, 0.05f, out _));
        }
    }

    [Fact]
    public void Rough_scenery_bakes_into_a_mesh_without_cracks()
    {
        var random = new Random(3);
        Terrain(50, 70, (x, z) => 5 * Noise.Gradient(x / 4, z / 4));
        for (var i = 0; i < 40; i++)
        {
            // Every second sphere is a trigger, which marks an area without being solid, so areas
            // are cut into the mesh both with and without an obstacle.
            At(random.NextPoint(22) with { Y = 2 }, new SphereCollider { Radius = 1.5f, IsTrigger = i % 2 == 0 })
                .SceneObject.Add(new NavigationArea { Area = i % 5 });
            Box(random.NextPoint(22) with { Y = random.Next(2, 8) }, new(8, 0.3f, 4), random.NextPoint(30));
        }

        var polygons = Bake().Meshes[0].Polygons;
        var edges = polygons
            .SelectMany(polygon => polygon.Neighbours.Select((next, i) => (polygon, next, Ends: polygon.Edge(i))))
            .ToList();
        Assert.InRange(polygons.Length, 200, 3000);
        // Each corner lies on the inner side of each edge of its polygon, or within a thousandth
        // of it, which means that the polygons are convex.
        Assert.All(
            edges,
            edge =>
                Assert.All(
                    edge.polygon.Corners,
                    corner => Assert.True(Plan.Side(edge.Ends.From, edge.Ends.To, corner) > -1e-3f)
                )
        );
        foreach (var (polygon, next, (from, to)) in edges.Where(edge => edge.next is not null))
        {
            // Neighbours must name each other, and their surfaces must meet at the middle of the
            // shared edge to within 0.45 in height. A larger gap would be a crack.
            Assert.Contains(polygon, next!.Neighbours);
            Expect.Near(polygon.At((from + to) / 2).Point, next.At((from + to) / 2).Point, 0.45f);
        }
    }

    [Fact]
    public void Area_masks_close_ground_and_paths_over_open_areas_run_straight()
    {
        Ground();
        At(Vector3.Zero, new BoxCollider { Size = new(10, 2, 4), IsTrigger = true })
            .SceneObject.Add(new NavigationArea { Area = 31 });
        // Its top is level with the ground, so only the area's setting can keep it out of the
        // mesh.
        Box(new(12, -0.5f, 0), new(4, 1, 4)).SceneObject.Add(new NavigationArea { IsWalkable = false });
        Bake();

        Assert.Equal(2, PathBetween(new(-9, 0, -6), new(7, 0, 6)).Corners.Length);
        // int.MaxValue has every bit but 31, which closes the marked area. The way round its
        // corner at (5, -2) is 6.4 + 4 + 6.4 = 16.8.
        Expect.Near(16.8f, PathBetween(new(0, 0, -6), new(0, 0, 6), int.MaxValue).Length, 0.5f);
        Assert.Equal(PathStatus.Partial, PathBetween(new(0, 0, -6), Vector3.Zero, int.MaxValue).Status);
        // The hole reaches 2 from its middle, and the agent's radius widens it to 2.5, beyond the
        // reach of 2.
        Assert.False(NavigationWorld.FindNearestPoint(new(12, 0, 0), 2, out _));
        // The mask admits area 31 alone, so the nearest point is on that area's edge at z = 2 and
        // not on the nearer plain ground.
        Assert.True(NavigationWorld.FindNearestPoint(new(0, 0, 900), 1000, out var nearest, 1 << 31));
        Expect.Near(new Vector3(0, 0, 2), nearest, 0.25f);
    }

    [Fact]
    public void A_path_ends_at_a_chasm_until_a_link_of_its_type_spans_it()
    {
        BuildChasm();
        Bake(new AgentType(), new AgentType());
        var (south, north) = (new Vector3(2, 0, -8), new Vector3(2, 0, 8));
        // The path stops at the mesh's edge, which is the slab's edge at -2 less the radius of
        // 0.5.
        Expect.Near(new Vector3(2, 0, -2.5f), PathBetween(south, north).Corners[^1], 0.25f);

        var link = At(
            Vector3.Zero,
            new NavigationLink
            {
                Start = new(0, 0, -2),
                End = new(0, 0, 2),
                Width = 6,
            }
        );
        // With a width of 6 the link spans x = -3 to 3, so the way at x = 2 crosses it in a
        // straight line of 16.
        Expect.Near(16, PathBetween(north, south).Length, 0.05f);
        Assert.Equal(PathStatus.Partial, PathBetween(south, north, agentType: 1).Status);

        link.IsTwoWay = false;
        // Now the link spans x = -9 to -3, and the detour from x = 2 to its near side comes to
        // about 20. The change must take effect without another bake.
        link.Transform.Position = new(-6, 0, 0);
        Assert.InRange(PathBetween(south, north).Length, 19, 21);
        Assert.Equal(PathStatus.Partial, PathBetween(north, south).Status);

        link.Enabled = false;
        Assert.Equal(PathStatus.Partial, PathBetween(south, north).Status);
    }

    [Fact]
    public void Points_off_the_mesh_give_no_path()
    {
        Ground(10);
        Bake();
        // Equal ends still make a valid path, of one corner.
        Assert.Single(PathBetween(Vector3.Zero, Vector3.Zero).Corners.ToArray());
        Assert.Equal(PathStatus.Invalid, PathBetween(Vector3.Zero, Vector3.One, agentType: 7).Status);
        // Far away, NaN and infinite points are each tried as the start and as the goal.
        foreach (var point in new Vector3[] { new(50, 0, 0), new(float.NaN), new(float.PositiveInfinity) })
        {
            Assert.Equal(PathStatus.Invalid, PathBetween(point, Vector3.Zero).Status);
            Assert.Equal(PathStatus.Invalid, PathBetween(Vector3.Zero, point).Status);
        }
    }

    [Fact]
    public void A_packed_scene_brings_its_mesh_and_takes_it_along_when_it_goes()
    {
        var files = new FileSet()
            .Add("yard.navmesh.json", """{ "scene": "./yard.scene.json" }""")
            .Add(
                "yard.scene.json",
                """
                { "objects": [
                  { "name": "Ground", "components": {
                    "BoxCollider": { "size": [20, 0, 20] },
                    "NavigationSurface": { "data": "./yard.navmesh", "agentTypes": [{ "radius": 0.3 }] } } },
                  { "name": "Wall", "scale": [10, 6, 1], "components": { "BoxCollider": {} } },
                  { "name": "Cart", "components": { "BoxCollider": { "size": [20, 6, 1] }, "RigidBody": {} } }
                ] }
                """
            );
        // Packing has to come before the import, because the scene refers to navigation data that
        // is not among the files added above.
        PackStep.RunAll(files);

        var scene = World.OpenScene("yard");
        files.Import<SceneAsset>("yard.scene.json").InstantiateInto(scene);
        // Round the wall's end at x = 5 with a radius of 0.3 the way is about 15.1. The cart spans
        // the whole ground, so a path exists only if bodies that can move are left out of the
        // bake.
        Assert.InRange(PathBetween(new(0, 0, -5), new(0, 0, 5)).Length, 14.5f, 15.5f);
        World.CloseScene(scene);
        Assert.False(NavigationWorld.FindNearestPoint(Vector3.Zero, 1000, out _));
    }

    [Fact]
    public void The_stored_form_is_repeatable_and_a_damaged_one_is_refused()
    {
        BuildBridge();
        var bytes = NavigationFile.Write(Bake());
        // A second bake of the same scene must give the same bytes, and so must reading and
        // writing them again.
        Assert.Equal(bytes, NavigationFile.Write(Bake()));
        Assert.Equal(bytes, NavigationFile.Write(NavigationFile.Read(bytes)));
        Assert.Throws<InvalidDataException>(() => NavigationFile.Read(bytes[..^9]));
        // The length is unchanged here, so the damage has to be noticed from the content.
        Assert.Throws<InvalidDataException>(() => NavigationFile.Read([.. bytes[..^4], 0, 0, 1, 0]));
    }
}
