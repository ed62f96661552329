using SkiaSharp;

namespace Meadow.Art;

/// <summary>
/// The rolling meadow: a height field enclosed by hills, with a sandy path winding from south to north, where the
/// ground is gentler. The same functions shape the mesh, paint its texture and place the props, so they agree.
/// </summary>
internal static class Terrain
{
    public const float Size = 96;
    private const int Cells = 48;
    private const int TexturePixels = 1024;

    /// <summary>The middle of the path, from south to north, in the model's space.</summary>
    private static readonly Vector2[] PathPoints =
    [
        new(-3, -52),
        new(-7, -34),
        new(2, -18),
        new(0, -4),
        new(-7, 9),
        new(3, 23),
        new(11, 36),
        new(9, 52),
    ];

    public const float PathWidth = 3.2f;

    /// <summary>The middle of the pond, in the model's space, left of the path ahead of the start.</summary>
    public static readonly Vector2 Pond = new(5.5f, 5);

    /// <summary>How far from its middle the pond's level ground reaches; the water stops short of it.</summary>
    public const float PondRadius = 5.5f;

    private const float PondDepth = 1.1f;
    private const float PondShoreWidth = 4;

    /// <summary>The height of the pond's water, a little under the level ground round it.</summary>
    public static float PondLevel => Rolling(Pond.X, Pond.Y) - 0.35f;

    public static float Height(float x, float z)
    {
        // Round the pond the ground levels out and then dips into a bowl, so the water has a shore all round.
        var fromPond = Vector2.Distance(new Vector2(x, z), Pond);
        var level = 1 - Step((fromPond - PondRadius) / PondShoreWidth);
        var bowl = 1 - Step((fromPond - 0.3f * PondRadius) / (0.7f * PondRadius));
        var ground = Rolling(x, z);
        return ground + (Rolling(Pond.X, Pond.Y) - ground) * level - PondDepth * bowl;
    }

    private static float Rolling(float x, float z)
    {
        var rolling = 1.5f * MathF.Sin(x * 0.085f + 0.7f) * MathF.Cos(z * 0.07f) + 0.8f * MathF.Sin((x + z) * 0.16f);
        var flattened = rolling * Smooth(0.3f, 1f, PathDistance(x, z) / 10);
        var rim = MathF.Max(0, MathF.Max(MathF.Abs(x), MathF.Abs(z)) - 30);
        return flattened + 0.05f * rim * rim + 0.2f;
    }

    /// <summary>The pond's surface: a flat many-sided disc that reaches under the shore.</summary>
    public static LowPolyMesh PondMesh()
    {
        const int sides = 24;
        var mesh = new LowPolyMesh { Mapping = corner => new Vector2(corner.X / 8 + 0.5f, corner.Z / 8 + 0.5f) };
        for (var i = 0; i < sides; i++)
        {
            var (a, b) = (MathF.Tau * i / sides, MathF.Tau * (i + 1) / sides);
            var rim = PondRadius;
            mesh.Triangle(
                Vector3.Zero,
                new Vector3(MathF.Cos(b) * rim, 0, MathF.Sin(b) * rim),
                new Vector3(MathF.Cos(a) * rim, 0, MathF.Sin(a) * rim),
                Palette.White
            );
        }
        return mesh;
    }

    private static float Step(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }

    public static float PathDistance(float x, float z)
    {
        var point = new Vector2(x, z);
        var nearest = float.MaxValue;
        for (var i = 0; i + 1 < PathPoints.Length; i++)
            nearest = MathF.Min(nearest, DistanceToSegment(point, PathPoints[i], PathPoints[i + 1]));
        return nearest;
    }

    /// <summary>The ground mesh, textured across its whole extent, with facets tinted a little apart.</summary>
    public static LowPolyMesh Mesh()
    {
        var mesh = new LowPolyMesh { Mapping = corner => new Vector2(corner.X / Size + 0.5f, 0.5f - corner.Z / Size) };
        var random = new Random(7);
        var step = Size / Cells;
        Vector3 At(int i, int j)
        {
            var x = -Size / 2 + i * step;
            var z = -Size / 2 + j * step;
            // Inner corners are nudged so that the grid does not show.
            if (i > 0 && i < Cells && j > 0 && j < Cells)
            {
                x += MathF.Sin(i * 12.9898f + j * 78.233f) * step * 0.25f;
                z += MathF.Cos(i * 39.346f + j * 11.135f) * step * 0.25f;
            }
            return new Vector3(x, Height(x, z), z);
        }

        for (var i = 0; i < Cells; i++)
        {
            for (var j = 0; j < Cells; j++)
            {
                var (a, b, c, d) = (At(i, j), At(i + 1, j), At(i + 1, j + 1), At(i, j + 1));
                mesh.Triangle(a, c, b, Tint(random));
                mesh.Triangle(a, d, c, Tint(random));
            }
        }
        return mesh;
    }

    /// <summary>Grass with darker patches and light speckles, and the path with its worn edge and pebbles.</summary>
    public static byte[] Texture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(TexturePixels, TexturePixels));
        var canvas = surface.Canvas;
        canvas.Clear(Color(Palette.Grass));
        var random = new Random(3);
        using var paint = new SKPaint { IsAntialias = true };

        for (var i = 0; i < 900; i++)
        {
            paint.Color = Color(random.Next(3) == 0 ? Palette.GrassDark : Palette.GrassLight).WithAlpha(40);
            canvas.DrawCircle(random.Next(TexturePixels), random.Next(TexturePixels), 6 + random.Next(26), paint);
        }
        for (var i = 0; i < 5000; i++)
        {
            paint.Color = Color(random.Next(2) == 0 ? Palette.GrassLight : Palette.GrassDark).WithAlpha(120);
            float x = random.Next(TexturePixels),
                y = random.Next(TexturePixels);
            canvas.DrawLine(x, y, x + random.Next(-2, 3), y - 3 - random.Next(4), paint);
        }

        var builder = new SKPathBuilder();
        var start = ToPixels(PathPoints[0]);
        builder.MoveTo(start);
        for (var i = 1; i + 1 < PathPoints.Length; i++)
        {
            var (control, next) = (ToPixels(PathPoints[i]), ToPixels(PathPoints[i + 1]));
            builder.QuadTo(control, new SKPoint((control.X + next.X) / 2, (control.Y + next.Y) / 2));
        }
        builder.LineTo(ToPixels(PathPoints[^1]));
        using var path = builder.Detach();

        var pixelsPerUnit = TexturePixels / Size;
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        stroke.Color = Color(Palette.GrassDark).WithAlpha(110);
        stroke.StrokeWidth = (PathWidth + 1.2f) * pixelsPerUnit;
        stroke.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        canvas.DrawPath(path, stroke);
        stroke.Color = Color(Palette.SandDark);
        stroke.StrokeWidth = PathWidth * pixelsPerUnit;
        stroke.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        canvas.DrawPath(path, stroke);
        stroke.Color = Color(Palette.Sand);
        stroke.StrokeWidth = (PathWidth - 0.8f) * pixelsPerUnit;
        canvas.DrawPath(path, stroke);

        using var measure = new SKPathMeasure(path);
        for (var i = 0; i < 260; i++)
        {
            var along = (float)random.NextDouble() * measure.Length;
            measure.GetPositionAndTangent(along, out var point, out var tangent);
            var across = ((float)random.NextDouble() - 0.5f) * (PathWidth - 0.6f) * pixelsPerUnit;
            paint.Color = Color(random.Next(2) == 0 ? Palette.SandDark : Palette.Stone).WithAlpha(110);
            canvas.DrawCircle(
                point.X - tangent.Y * across,
                point.Y + tangent.X * across,
                0.7f + 0.8f * (float)random.NextDouble(),
                paint
            );
        }
        return Pictures.Encode(surface);
    }

    private static SKPoint ToPixels(Vector2 point) =>
        new((point.X / Size + 0.5f) * TexturePixels, (0.5f - point.Y / Size) * TexturePixels);

    private static Vector4 Tint(Random random) =>
        Palette.Shade(Palette.White, 0.93f + 0.1f * (float)random.NextDouble());

    private static SKColor Color(Vector4 color) =>
        new((byte)(color.X * 255), (byte)(color.Y * 255), (byte)(color.Z * 255));

    private static float Smooth(float from, float to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return from + (to - from) * t * t * (3 - 2 * t);
    }

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1);
        return Vector2.Distance(point, a + (b - a) * along);
    }
}
