using System.Runtime.InteropServices;

namespace Tarvek.UI.Text.Typesetting;

/// <summary>Makes shadows, outlines and glows out of copies of the printed quads. Every copy keeps the order of the text.</summary>
internal static class TextEffects
{
    private const float Diagonal = 0.70710678f;

    private static readonly Vector2[] ShadowDirections = [new(1, -1)];
    private static readonly Vector2[] OutlineDirections = [new(1, -1), new(-1, 1), new(1, 1), new(-1, -1)];

    private static readonly Vector2[] RoundOutlineDirections =
    [
        .. OutlineDirections.Select(corner => corner * Diagonal),
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(0, -1),
    ];

    /// <summary>How many copies of the text an effect adds.</summary>
    public static int CopyCount(UILabel.Effect effect) =>
        effect == UILabel.Effect.Glow ? 1 : DirectionsOf(effect).Length;

    /// <summary>Adds an effect to geometry that holds one printed text and nothing else.</summary>
    public static void Apply(WidgetGeometry geometry, UILabel.Effect effect, Color color, Vector2 distance)
    {
        var count = geometry.VertexCount;
        if (effect == UILabel.Effect.Glow)
            AddGlow(geometry, count);

        // The text is copied to the end each time, and what it leaves behind becomes the copy underneath.
        foreach (var direction in DirectionsOf(effect))
        {
            var under = RepeatLast(geometry, count);
            foreach (ref var position in CollectionsMarshal.AsSpan(geometry.Positions)[under])
                position += new Vector3(direction * distance, 0);
            foreach (ref var tint in CollectionsMarshal.AsSpan(geometry.Colors)[under])
                tint = color with { A = color.A * tint.A };
        }
    }

    private static Vector2[] DirectionsOf(UILabel.Effect effect) =>
        effect switch
        {
            UILabel.Effect.Shadow => ShadowDirections,
            UILabel.Effect.Outline => OutlineDirections,
            UILabel.Effect.Outline8 => RoundOutlineDirections,
            _ => [],
        };

    /// <summary>Hides the text under a copy whose red and green tell a glow material where in the text each vertex lies.</summary>
    private static void AddGlow(WidgetGeometry geometry, int count)
    {
        var bounds = Bounds.Empty;
        foreach (var position in geometry.Positions)
            bounds = bounds.Including(position);

        RepeatLast(geometry, count);
        var colors = CollectionsMarshal.AsSpan(geometry.Colors);
        for (var i = 0; i < count; i++)
        {
            // Both axes are divided by the width, so that the material sees the text undistorted.
            var place = bounds.Size.X > 0 ? (geometry.Positions[i] - bounds.Min) / bounds.Size.X : Vector3.Zero;
            colors[i].A = 0;
            colors[count + i] = new Color(place.X, place.Y, 0);
        }
    }

    /// <returns>Where the repeated vertices were.</returns>
    private static Range RepeatLast(WidgetGeometry geometry, int count)
    {
        var last = (geometry.VertexCount - count)..geometry.VertexCount;
        geometry.Positions.AddRange(CollectionsMarshal.AsSpan(geometry.Positions)[last]);
        geometry.UVs.AddRange(CollectionsMarshal.AsSpan(geometry.UVs)[last]);
        geometry.Colors.AddRange(CollectionsMarshal.AsSpan(geometry.Colors)[last]);
        return last;
    }
}
