namespace Tarvek.Engine.Mathematics;

/// <summary>The game's random numbers. Main thread only.</summary>
public static class Dice
{
    private static Random source = new();

    /// <summary>A number in [0, 1).</summary>
    public static float Value => source.NextSingle();

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>Makes the numbers that follow repeatable.</summary>
    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>An integer from <paramref name="min"/> up to but not including <paramref name="max"/>, or <paramref name="min"/> when they are equal.</summary>
    public static int Range(int min, int max) => max >= min ? source.Next(min, max) : source.Next(max, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
