using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Pipeline;

/// <summary>
/// The part of the shadow map that a camera can read. A surface in view looks the map up where the sun sees it, and
/// only inside the map's square and short of its far side does the lookup count, so the part is the square's share of
/// where the camera's frustum meets that endless prism along the sun. For a camera that looks ahead over the ground,
/// that is well under the whole map, and drawing only that part saves filling the rest.
/// </summary>
internal static class ShadowFootprint
{
    /// <summary>Texels kept round the part: a lookup is lifted off its surface by a few texels and filtered over two.</summary>
    private const int Margin = 4;

    /// <summary>Each face of the frustum, by its corners in order round it; a corner's bits give its x, y and z side.</summary>
    private static ReadOnlySpan<byte> Faces => [0, 1, 3, 2, 4, 5, 7, 6, 0, 1, 5, 4, 2, 3, 7, 6, 0, 2, 6, 4, 1, 3, 7, 5];

    /// <summary>
    /// The pixels of a <paramref name="size"/>-texel map, drawn through <paramref name="mapToClip"/> (an orthographic
    /// view), that a camera with <paramref name="cameraToClip"/> can read; empty when it can read none.
    /// </summary>
    public static PixelRect Of(in Matrix4x4 cameraToClip, in Matrix4x4 mapToClip, int size)
    {
        var whole = new PixelRect(0, 0, size, size);
        if (!Matrix4x4.Invert(cameraToClip, out var cameraToWorld) || !Matrix4x4.Invert(mapToClip, out var mapToWorld))
            return whole;

        Span<Vector3> corners = stackalloc Vector3[8];
        for (var corner = 0; corner < 8; corner++)
        {
            var world = Vector4.Transform(CubeCorner(corner), cameraToWorld);
            if (world.W <= 0)
                return whole;
            corners[corner] = Vector3.Transform(world.AsVector3() / world.W, mapToClip);
        }

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Span<Vector3> room = stackalloc Vector3[16];
        for (var face = 0; face < 6; face++)
            Bound(ClippedFace(corners, Faces.Slice(face * 4, 4), room), ref low, ref high);
        BoundFarCornersInView(cameraToClip, mapToWorld, ref low, ref high);
        return low.X > high.X ? default : ToPixels(low, high, size);
    }

    private static Vector4 CubeCorner(int corner) =>
        new((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1, 1);

    /// <summary>One face of the frustum, cut down to the sides and the far end of the map's prism.</summary>
    private static ReadOnlySpan<Vector3> ClippedFace(
        ReadOnlySpan<Vector3> corners,
        ReadOnlySpan<byte> face,
        Span<Vector3> room
    )
    {
        var polygon = room[..8];
        var spare = room[8..];
        for (var side = 0; side < 4; side++)
            polygon[side] = corners[face[side]];
        var count = 4;
        for (var plane = 0; plane < 5 && count > 0; plane++)
        {
            count = ClipByPlane(polygon[..count], plane, spare);
            var swap = polygon;
            polygon = spare;
            spare = swap;
        }
        return polygon[..count];
    }

    /// <summary>
    /// Keeps the part of a convex polygon on the inner side of one face of the prism (x ≤ 1, x ≥ -1, y ≤ 1, y ≥ -1,
    /// z ≤ 1 by number), and gives its number of corners. Cutting a convex polygon by a plane adds at most one corner.
    /// </summary>
    private static int ClipByPlane(ReadOnlySpan<Vector3> polygon, int plane, Span<Vector3> kept)
    {
        var count = 0;
        var previous = polygon[^1];
        var previousInside = Inside(previous, plane);
        foreach (var point in polygon)
        {
            var inside = Inside(point, plane);
            if (inside != previousInside)
            {
                var (from, to) = (Outside(previous, plane), Outside(point, plane));
                kept[count++] = Vector3.Lerp(previous, point, from / (from - to));
            }
            if (inside)
                kept[count++] = point;
            (previous, previousInside) = (point, inside);
        }
        return count;
    }

    private static bool Inside(Vector3 point, int plane) => Outside(point, plane) <= 0;

    /// <summary>How far beyond the plane the point lies, negative inside.</summary>
    private static float Outside(Vector3 point, int plane) =>
        plane switch
        {
            0 => point.X - 1,
            1 => -point.X - 1,
            2 => point.Y - 1,
            3 => -point.Y - 1,
            _ => point.Z - 1,
        };

    /// <summary>The far corners of the prism that lie in view are corners of the meeting too.</summary>
    private static void BoundFarCornersInView(
        in Matrix4x4 cameraToClip,
        in Matrix4x4 mapToWorld,
        ref Vector2 low,
        ref Vector2 high
    )
    {
        for (var corner = 4; corner < 8; corner++)
        {
            var place = CubeCorner(corner);
            var clip = Vector4.Transform(Vector4.Transform(place, mapToWorld), cameraToClip);
            if (MathF.Abs(clip.X) <= clip.W && MathF.Abs(clip.Y) <= clip.W && MathF.Abs(clip.Z) <= clip.W)
                (low, high) = (Vector2.Min(low, place.AsVector2()), Vector2.Max(high, place.AsVector2()));
        }
    }

    private static void Bound(ReadOnlySpan<Vector3> points, ref Vector2 low, ref Vector2 high)
    {
        foreach (var point in points)
            (low, high) = (Vector2.Min(low, point.AsVector2()), Vector2.Max(high, point.AsVector2()));
    }

    private static PixelRect ToPixels(Vector2 low, Vector2 high, int size)
    {
        var scale = size / 2f;
        var (x0, y0) = (Texel(low.X, -Margin), Texel(low.Y, -Margin));
        var (x1, y1) = (Texel(high.X, Margin), Texel(high.Y, Margin));
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);

        int Texel(float clip, int margin)
        {
            var texel = (clip + 1) * scale;
            var whole = margin < 0 ? MathF.Floor(texel) : MathF.Ceiling(texel);
            return Math.Clamp((int)whole + margin, 0, size);
        }
    }
}
