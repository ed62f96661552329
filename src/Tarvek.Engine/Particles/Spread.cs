using Tarvek.Engine.Content.Fields;

namespace Tarvek.Engine.Particles;

/// <summary>The range from which each particle draws a value. In content it is a number or a pair of numbers.</summary>
public readonly record struct Spread(float Min, float Max) : IContentValue<Spread>
{
    public static implicit operator Spread(float value) => new(value, value);

    public static Spread Read(ContentValue value) =>
        value.Read<Vector2>() is var range && float.IsFinite(range.X + range.Y)
            ? new Spread(range.X, range.Y)
            : throw value.Expected("finite numbers");

    internal float Draw() => Dice.Range(Min, Max);
}
