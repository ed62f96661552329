/*
 * Drives one character through small scenes and checks where it ends up and what it touched. Its
 * centre sits one unit above the transform, so Position reads the height of its feet, and expected
 * places keep its radius of 0.5 away from walls. Move shifts the character at once; the trigger
 * test also runs frames, in which overlaps are reported.
 */
using Tarvek.Engine.Physics;
using static Tarvek.Testing.Solids;

namespace Tarvek.Engine.Tests.Physics;

public sealed class CharacterControllerTests : EngineTest
{
    private const float Skin = 0.02f;

    private readonly CharacterController hero = At(
        Vector3.Zero,
        new CharacterController { Center = Vector3.Up },
        name: "Hero"
    );

    private Vector3 Position => hero.Transform.Position;

    [Fact]
    public void It_lands_slides_along_a_wall_stops_in_a_corner_and_reports_each_collider_once()
    {
        Ground();
        Box(new(2.5f, 1, 0), new(1, 4, 40), name: "Wall");
        Box(new(0, 1, 8), new(40, 4, 0), name: "Pane");
        var log = ContactLog.On(hero);
        hero.Transform.Position = new(0, 3, 0);

        hero.Move(new(0, -1, 0));
        Assert.False(hero.IsGrounded);
        hero.Move(new(4, -100, 4));
        Assert.True(hero.IsGrounded);
        // The wall's face is at X 2, less the radius 0.5; the slide does not shorten the way along
        // Z.
        Expect.Near(new Vector3(1.5f, 0, 4), Position, Skin);
        // On a straight path the ground would be met first, so this order shows the sideways part
        // going before the fall.
        Assert.Equal(["touched Wall", "touched Ground"], log);

        hero.Move(new(100, 0, 1000));
        Expect.Near(new Vector3(1.5f, 0, 7.5f), Position, Skin);
    }

    [Theory]
    [InlineData(0.25f, 0.02f, true)]
    [InlineData(0.25f, 1, true)]
    [InlineData(0.35f, 0.02f, false)]
    [InlineData(0.45f, 1, false)]
    public void It_climbs_steps_up_to_its_step_height_at_any_pace(float height, float stride, bool climbs)
    {
        Ground();
        // Centred at height 0 and twice as tall, the box has its top at the given height and its
        // front face at X 2.
        Box(new(7, 0, 0), new(10, height * 2, 10));
        Walk(new(4, 0, 0), stride);
        Assert.Equal(climbs, Position.X > 2);
        Expect.Near(climbs ? height : 0, Position.Y, Skin);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(44, true)]
    [InlineData(50, false)]
    public void It_walks_up_gentle_slopes_and_stands_on_them_but_not_on_steep_ones(float degrees, bool climbs)
    {
        var rise = MathF.Tan(degrees * Scalar.DegreesToRadians);
        // Flat up to X 1, then rising steadily; the steep case must stop at that foot.
        Terrain(20, 20, (x, _) => MathF.Max(x - 1, 0) * rise);
        Walk(new(5, 0, 0), 0.1f);
        Assert.InRange(Position.X, climbs ? 4.9f : 0, climbs ? 5.01f : 1);

        var stood = Position;
        hero.Move(Vector3.Down);
        // A push straight down must not turn into sliding.
        Expect.Near(stood, Position);
    }

    [Fact]
    public void It_keeps_its_course_over_rolling_ground_without_allocating()
    {
        static float Height(float x, float z) => MathF.Sin(x / 3) * MathF.Sin(z / 4);
        Terrain(100, 100, Height);
        Expect.NoAllocation(() =>
        {
            // Set inside the measured action, so that each run of it walks the same way.
            hero.Transform.Position = Vector3.Zero;
            Walk(new(40, 0, 30), 0.1f);
        });
        Expect.Near(new Vector3(40, Height(40, 30), 30), Position, 0.1f);
    }

    [Fact]
    public void It_passes_through_triggers_and_sets_them_off()
    {
        var zone = At(new(3, 1, 0), new SphereCollider { IsTrigger = true }, name: "Zone");
        var (heroLog, zoneLog) = (ContactLog.On(hero), ContactLog.On(zone));
        // 60 moves of 0.1 carry the character from 0 to 6, into the zone around 3 and out again.
        for (var i = 0; i < 60; i++)
        {
            hero.Move(new(0.1f, 0, 0));
            RunFrames();
        }
        Assert.Equal(["began Zone", "lasted Zone", "ended Zone"], heroLog);
        Assert.Equal(["began Hero", "lasted Hero", "ended Hero"], zoneLog);
    }

    [Fact]
    public void It_gets_out_of_a_solid_and_refuses_a_move_that_is_no_number()
    {
        Box(new(0.6f, 1, 0), new(2, 10, 10));
        hero.Move(new(float.NaN));
        Assert.Single(TakeErrors());
        hero.Move(Vector3.Zero);
        // The box's near face is at X -0.4, so the way out ends at -0.9; a move of zero is enough
        // to bring it about.
        Expect.Near(new Vector3(-0.9f, 0, 0), Position, Skin);
    }

    private void Walk(Vector3 way, float stride)
    {
        // Pressing down by 0.2 on each stride keeps the character on falling ground. Rounding the
        // count saves the last stride when the quotient comes out a hair below a whole number.
        for (var i = Scalar.RoundToInt(way.Length() / stride); i > 0; i--)
            hero.Move(way.Normalized * stride + Vector3.Down * 0.2f);
    }
}
