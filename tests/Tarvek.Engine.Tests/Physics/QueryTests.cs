/*
 * Casts rays and balls and overlaps boxes against hand-placed colliders, then checks what is met,
 * in what order and how far away. Most tests place shapes through the shared solids helpers and
 * query along one fixed ray that starts five units back and looks forward. One test compares the
 * casts with a separate sweep of each collider, and others cover layers, late syncing, malformed
 * input and mouse presses. Automatic syncing is a static switch shared by the tests, so it is set
 * back after each one.
 */
using Tarvek.Engine.Input;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Physics.Geometry;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Meshes;
using static Tarvek.Testing.Solids;

namespace Tarvek.Engine.Tests.Physics;

public sealed class QueryTests : EngineTest
{
    private static readonly Ray Ahead = new(new(0, 0, -5), Vector3.Forward);

    private static Mesh Cube => Primitives.MeshOf(PrimitiveShape.Cube);

    /// <summary>
    /// One test turns automatic syncing off. The switch is static, so without this reset later
    /// tests would query stale poses.
    /// </summary>
    public override void Dispose()
    {
        PhysicsWorld.SyncsAutomatically = true;
        base.Dispose();
    }

    /// <summary>
    /// Each shape is one unit wide and scaled by two, so its front stands at z = -1, four units
    /// from the ray's start. The inflated one is met 0.25 sooner, its skin width, which the scale
    /// does not double.
    /// </summary>
    [Theory]
    [InlineData("box", 4)]
    [InlineData("sphere", 4)]
    [InlineData("capsule", 4)]
    [InlineData("mesh", 4)]
    [InlineData("convex", 4)]
    [InlineData("inflated", 3.75f)]
    public void Rays_and_balls_meet_each_shape_from_outside_only(string kind, float distance)
    {
        var collider = At(Vector3.Zero, Create(kind));
        // The negative x mirrors the shape, which reverses the winding of a mesh's triangles; its
        // front must still be met and the normal still point back.
        collider.Transform.LocalScale = new(-2, 2, 2);

        Assert.True(PhysicsWorld.CastRay(Ahead, out var hit));
        Assert.Same(collider, hit.Collider);
        Expect.Near(new Vector3(0, 0, distance - 5), hit.Point);
        Expect.Near(Vector3.Back, hit.Normal);
        // A ball's distance is how far its centre travels, so a radius of 0.5 touches that much
        // sooner: 3.5 for the box.
        Expect.Near(distance - 0.5f, PhysicsWorld.CastSphereAll(Ahead, 0.5f, []).Single().Distance);
        Assert.False(PhysicsWorld.RayHitsAny(Ahead, distance - 0.01f));
        // This ray starts inside the shape, so even the open mesh, whose far wall lies ahead, must
        // report nothing.
        Assert.False(PhysicsWorld.RayHitsAny(new Ray(new(0, 0, -0.5f), Vector3.Forward)));
    }

    [Fact]
    public void Rays_agree_with_a_march_through_every_collider_while_they_come_go_and_move()
    {
        // The fixed seed makes every run play the same rounds, so a failure can be repeated.
        var random = new Random(1);
        string[] kinds = ["box", "sphere", "capsule", "convex", "inflated"];
        var colliders = Enumerable
            .Range(0, 150)
            .Select(i => At(Vector3.Zero, Create(kinds[i % kinds.Length])))
            .ToList();
        var met = 0;
        for (var round = 0; round < 200; round++)
        {
            // The first round places every collider; later ones touch about one in ten, so most
            // keep a pose the world already knows while others change around them.
            foreach (var collider in colliders.Where(_ => round == 0 || random.Next(10) == 0))
            {
                collider.Transform.SetLocalPose(
                    random.NextPoint(10),
                    Quaternion.Euler(random.NextPoint(180)),
                    new Vector3(2) + random.NextPoint(1.5f)
                );
                collider.Enabled = random.Next(5) > 0;
            }

            var ray = new Ray(random.NextPoint(12), random.NextPoint(1));
            var hits = PhysicsWorld.CastRayAll(ray, new List<RayHit>());
            var expected = colliders
                .Where(collider => collider.Enabled)
                .Select(collider => (collider, Distance: March(ray, collider)));
            // The filter drops the -1 that stands for a miss. Comparing the sequences checks the
            // order of the hits as well as which colliders were met.
            Assert.Equal(
                expected.Where(pair => pair.Distance > 0).OrderBy(pair => pair.Distance).Select(pair => pair.collider),
                hits.Select(hit => hit.Collider)
            );
            Assert.All(hits, hit => Expect.Near(March(ray, hit.Collider), hit.Distance, 0.02f));

            var nearest = new RayHit[2];
            // An array holds only as many hits as it has room for, and these must be the nearest
            // two. The returned count cuts off unused slots.
            Assert.Equal(hits.Take(2), nearest.Take(PhysicsWorld.CastRayAll(ray, nearest)));
            met += hits.Count;
        }
        // Guards against a test that passes because its rays meet next to nothing, or because
        // nearly everything is met.
        Assert.InRange(met, 100, 2000);

        static float March(Ray ray, Collider collider) =>
            Gap.Sweep(ConvexShape.Sphere(ray.Origin, 0), ray.Direction, 100, collider.Shape, out var distance, out _)
                ? distance
                : -1;
    }

    [Fact]
    public void No_ray_slips_through_the_seams_of_a_terrain()
    {
        Terrain(100, 50, (x, z) => x * 0.2f - z * 0.1f);
        for (var i = 0; i < 2500; i++)
        {
            // Integer division keeps z on even numbers from -50 to 48, while x is an odd number
            // plus 0, 0.5 or 1. For i = 2 that gives x = -44 and z = -50, where the height is -8.8
            // + 5 = -3.8.
            var (x, z) = (i % 50 * 2 - 49f + i % 3 / 2f, i / 50 * 2 - 50f);
            Assert.True(PhysicsWorld.CastRay(new Ray(new(x, 500, z), Vector3.Down), out var hit));
            Expect.Near(x * 0.2f - z * 0.1f, hit.Point.Y);
        }
    }

    [Fact]
    public void Thousands_of_minute_flat_boxes_are_told_apart_even_when_stacked()
    {
        var root = new SceneObject("Root").Transform;
        // Each cell comes out 2/540, or about 0.0037, wide in the world.
        root.LocalScale = new Vector3(1 / 540f);
        var boxes = Enumerable
            .Range(0, 6000)
            .Select(_ => new SceneObject("Cell", root).Add(new BoxCollider { Size = new(2, 2, 0) }))
            .ToList();
        // The first 3000 form a grid of touching cells, 60 to a row, and the rest stay stacked at
        // the origin. The grid starts at x = 2, so its nearest edge is at 1 and a ray through the
        // origin meets the stack alone.
        foreach (var (i, box) in boxes.Take(3000).Index())
            box.Transform.LocalPosition = new((i % 60 + 1) * 2, i / 60 * 2, 0);

        List<RayHit> HitsAt(Vector3 point) =>
            PhysicsWorld.CastRayAll(new Ray(point with { Z = -10 }, Vector3.Forward), new List<RayHit>());
        Assert.Equal(3000, HitsAt(Vector3.Zero).Count);
        // Box 1234 sits in column 34, row 20. The point is a tenth of a local unit inside its
        // corner, so a slack of 0.0002 in the world would bring in a neighbour too.
        Assert.Same(boxes[1234], HitsAt(boxes[1234].Transform.TransformPoint(new(0.9f, -0.9f, 0))).Single().Collider);
    }

    [Fact]
    public void Masks_and_the_trigger_switch_choose_what_is_met()
    {
        var trigger = At(Vector3.Zero, new BoxCollider { IsTrigger = true });
        var wall = Box(new(0, 0, 3), Vector3.One);
        wall.SceneObject.Layer = 31;
        // The flat collider stands nearest to the ray's start, so it would be the answer below if
        // rays met its kind.
        At(new(0, 0, -2), new FlatCollider());

        Assert.Same(trigger, First());
        Assert.Same(wall, First(triggers: false));
        Assert.Same(wall, First(mask: 1 << 31));
        Assert.Null(First(mask: 1, triggers: false));
    }

    [Fact]
    public void Without_automatic_sync_a_move_shows_in_the_next_frame_but_a_new_collider_at_once()
    {
        PhysicsWorld.SyncsAutomatically = false;
        // Game time stands still, so the frame run below must bring the move across without any
        // time passing.
        Time.Scale = 0;
        var box = Box(new(9, 0, 0), Vector3.One);
        box.Transform.Position = Vector3.Zero;
        Assert.Same(box, First());

        box.Transform.Position = new(9, 0, 0);
        Assert.Same(box, First());
        RunFrames();
        Assert.Null(First());

        var controller = At(new(-3, 0, 0), new CharacterController());
        Assert.Null(First());
        // A controller's own move shows at once, with no frame between, unlike a change to a
        // transform.
        controller.Move(new(3, 0, 0));
        Assert.Same(controller, First());
    }

    [Theory]
    [InlineData("box", 0.3f, true)]
    [InlineData("box", 0.7f, false)]
    [InlineData("sphere", 0.5f, false)]
    [InlineData("mesh", 0, false)]
    [InlineData("mesh", 0.3f, true)]
    [InlineData("convex", 0, true)]
    public void A_box_overlaps_the_shape_and_not_just_its_bounds(string kind, float offset, bool overlaps)
    {
        // Turned by 45 degrees, the unit box reaches 0.71 along x and z, but its sides run where
        // |x| + |z| = 0.71. A small box at 0.7 is therefore within the bounds yet clear of the
        // shape. The open mesh is only a surface, so a box at its centre touches nothing.
        At(Vector3.Zero, Create(kind), angles: new(0, 45, 0));
        Assert.Equal(overlaps, PhysicsWorld.OverlapsBox(new(offset, 0, offset), new(0.2f), Quaternion.Identity));
    }

    [Fact]
    public void Bad_input_is_a_miss()
    {
        var mesh = new Mesh();
        mesh.SetPositions([new(-1, -1, 0), new(0, 1, 0), new(1, -1, 0), new(float.NaN)]);
        // In order: a triangle with a repeated corner, one with a NaN corner, one with an index
        // out of range, the only good one, and a leftover index.
        mesh.SetIndices([0, 0, 1, 0, 1, 3, 0, 1, 99, 0, 1, 2, 0]);
        var sound = At(Vector3.Zero, new MeshCollider { Mesh = mesh, IsConvex = true });
        sound.Transform.LocalScale = new(1, 1, 0);
        // These three stand nearer than the good mesh, so meeting any of them would change the
        // first hit.
        At(new(0, 0, -2), new MeshCollider());
        At(new(0, 0, -2), new SphereCollider { Radius = float.NaN });
        At(new(0, 0, -2), new BoxCollider { Size = new(float.PositiveInfinity) });

        Assert.Same(sound, First());
        Assert.False(PhysicsWorld.RayHitsAny(Ahead, length: 0));
        Assert.False(PhysicsWorld.OverlapsBox(new(float.NaN), Vector3.One, Quaternion.Identity));
        foreach (var ray in new Ray[] { new(Ahead.Origin, Vector3.Zero), new(new(float.NaN), Vector3.Forward) })
        {
            Assert.False(PhysicsWorld.RayHitsAny(ray));
            Assert.Empty(PhysicsWorld.CastSphereAll(ray, 1, []));
        }
    }

    [Fact]
    public void A_press_reaches_only_the_nearest_collider_under_it()
    {
        var camera = At(Ahead.Origin, new Camera());
        var near = Box(Vector3.Zero, Vector3.One).SceneObject.AddComponent<ClickCounter>();
        var far = Box(new(0, 0, 3), Vector3.One).SceneObject.AddComponent<ClickCounter>();

        InputQueue.MouseMove(camera.PixelRect.Center);
        InputQueue.MouseButton(PointerButton.Primary, down: true);
        RunFrames(3);
        Assert.Equal((1, 0), (near.Clicks, far.Clicks));
    }

    /// <summary>
    /// The default mask of -1 has every bit set, so it takes in all layers, 31 included.
    /// </summary>
    private static Collider? First(int mask = -1, bool triggers = true) =>
        PhysicsWorld.CastRay(Ahead, out var hit, mask: mask, triggers: triggers) ? hit.Collider : null;

    /// <summary>
    /// Any name but the first three gives a cube mesh. The skin width is set on all of them but
    /// counts only when inflated, which is why "convex" is still met at 4.
    /// </summary>
    private static Collider Create(string kind) =>
        kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider
            {
                Mesh = Cube,
                IsConvex = kind != "mesh",
                IsInflated = kind == "inflated",
                SkinWidth = 0.25f,
            },
        };

    private sealed class ClickCounter : Component, IColliderClickListener
    {
        public int Clicks { get; private set; }

        public void OnColliderClicked() => Clicks++;
    }
}
