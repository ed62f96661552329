using Tarvek.Engine.Content.Fields;

namespace Tarvek.Engine.Particles;

/// <summary>A colour that changes evenly from stop to stop. In content it is a list of pairs of position and colour.</summary>
public sealed class ColorRamp(params ColorStop[] stops) : IContentValue<ColorRamp>
{
    private readonly ColorStop[] stops = [.. stops.OrderBy(stop => stop.Position)];

    public static ColorRamp Read(ContentValue value) => new(value.Read<ColorStop[]>());

    /// <summary>The colour at a position; beyond the stops, the nearest one's, and white without any.</summary>
    public Color Evaluate(float position)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (position < to.Position)
                return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.Position, to.Position, position));
        }
        return stops is [.., var last] ? last.Color : Color.White;
    }
}

public readonly record struct ColorStop(float Position, Color Color);
