/*
 * Checks the rectangle of shadow map texels that ShadowFootprint.Of computes for a camera. Random
 * cameras and suns are built by LookingAtTheGround and SunOverTheBall, then points of the view are
 * projected into the map and must land inside the rectangle. A bound on the average area keeps the
 * rectangle from passing by simply covering the whole map. A second test expects an empty result
 * when view and map are apart.
 */
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Pipeline;

namespace Tarvek.Desktop.Tests.Graphics;

public sealed class ShadowFootprintTests
{
    private const int Size = 2048;

    [Fact]
    public void EveryLookupThatCountsFallsInsideThePartAndAGroundViewTakesLessThanTheWholeMap()
    {
        // The fixed seed repeats the same trials on each run, so a failure can be reproduced.
        var random = new Random(7);
        var shares = new List<float>();
        for (var trial = 0; trial < 200; trial++)
        {
            var camera = LookingAtTheGround(random);
            var map = SunOverTheBall(random, camera);
            var part = ShadowFootprint.Of(camera, map, Size);
            shares.Add((float)part.Width * part.Height / (Size * Size));

            Matrix4x4.Invert(camera, out var toWorld);
            for (var sample = 0; sample < 400; sample++)
            {
                // Along a ray of the view, evenly in depth.
                var (x, y) = (Next(random), Next(random));
                var world = Vector3.Lerp(
                    Unproject(toWorld, x, y, -1),
                    Unproject(toWorld, x, y, 1),
                    random.NextSingle()
                );
                var inMap = Vector3.Transform(world, map);
                // Points beside the map or beyond its far end are skipped. A point nearer than the
                // map's near end still counts, as Z has no lower limit here.
                if (MathF.Abs(inMap.X) > 1 || MathF.Abs(inMap.Y) > 1 || inMap.Z > 1)
                    continue;

                // Maps -1..1 to 0..2048 texels: -0.5 becomes 0.5 * 1024 = 512.
                var texel = (inMap.AsVector2() + Vector2.One) * (Size / 2f);
                Assert.InRange(texel.X, part.X, part.X + part.Width);
                Assert.InRange(texel.Y, part.Y, part.Y + part.Height);
            }
        }
        Assert.True(shares.Average() < 0.8f, $"{shares.Average()}");
    }

    [Fact]
    public void AViewThatMissesTheMapReadsNothing()
    {
        // The eye stands 500 units along z and sees 100 units ahead, while the map is centred on
        // the origin.
        var camera =
            Projections.ViewFrom(new Vector3(0, 10, 500), Quaternion.Euler(40, 0, 0))
            * Projections.Perspective(60, 16 / 9f, 0.3f, 100);
        var map =
            Projections.ViewFrom(Vector3.Zero, Quaternion.Euler(50, 30, 0)) * Projections.Orthographic(20, 1, -150, 60);
        Assert.True(ShadowFootprint.Of(camera, map, Size).IsEmpty);
    }

    /// <summary>A camera as a game's: a few metres up, pitched down, turned any way, with a far clip well past the map.</summary>
    private static Matrix4x4 LookingAtTheGround(Random random)
    {
        var position = new Vector3(Next(random) * 50, 3 + random.NextSingle() * 15, Next(random) * 50);
        var turn = Quaternion.Euler(10 + random.NextSingle() * 60, random.NextSingle() * 360, 0);
        return Projections.ViewFrom(position, turn)
            * Projections.Perspective(40 + random.NextSingle() * 30, 16 / 9f, 0.3f, 300);
    }

    /// <summary>The sun's orthographic view of a ball ahead of the camera, as the shadow pass takes it.</summary>
    private static Matrix4x4 SunOverTheBall(Random random, in Matrix4x4 camera)
    {
        Matrix4x4.Invert(camera, out var toWorld);
        // Depth 0.9 in clip space is not nine tenths of the way: with clips at 0.3 and 300 it lies
        // only about 6 units ahead of the eye.
        var ahead = Vector4.Transform(new Vector4(0, 0, 0.9f, 1), toWorld);
        var centre = ahead.AsVector3() / ahead.W;
        var sun = Quaternion.Euler(20 + random.NextSingle() * 70, random.NextSingle() * 360, 0);
        var view = Projections.ViewFrom(Vector3.Zero, sun);
        // The view is a pure rotation up to here, so transforming the centre and negating it gives
        // the translation that puts the centre at the map's middle.
        view.Translation = -Vector3.Transform(centre, view);
        return view * Projections.Orthographic(23, 1, -173, 70);
    }

    private static Vector3 Unproject(in Matrix4x4 toWorld, float x, float y, float z)
    {
        // The inverse of a perspective matrix leaves a W other than 1, so the division is needed
        // to get a world position.
        var world = Vector4.Transform(new Vector4(x, y, z, 1), toWorld);
        return world.AsVector3() / world.W;
    }

    /// <summary>
    /// Spreads 0..1 over -1..1, the range of clip coordinates.
    /// </summary>
    private static float Next(Random random) => random.NextSingle() * 2 - 1;
}
