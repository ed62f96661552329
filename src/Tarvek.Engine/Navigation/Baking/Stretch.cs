namespace Tarvek.Engine.Navigation.Baking;

/// <summary>A stretch of solid in one column.</summary>
/// <param name="Tread">The height of its highest gently sloping face at the middle of the cell, or <see cref="NoTread"/>.</param>
/// <param name="Area">The area of that face.</param>
internal readonly record struct Stretch(float Bottom, float Top, float Tread, int Area)
{
    public const float NoTread = float.NegativeInfinity;
    public const int Unwalkable = NavigationArea.Count;

    /// <summary>Treads this close lie in one plane, and the higher area number wins.</summary>
    private const float Level = 0.01f;

    public static Stretch Nothing => new(float.PositiveInfinity, float.NegativeInfinity, NoTread, 0);

    public bool IsNothing => Bottom > Top;

    public Stretch Joined(in Stretch other)
    {
        var area =
            MathF.Abs(Tread - other.Tread) <= Level ? Math.Max(Area, other.Area)
            : Tread > other.Tread ? Area
            : other.Area;
        return new Stretch(
            MathF.Min(Bottom, other.Bottom),
            MathF.Max(Top, other.Top),
            MathF.Max(Tread, other.Tread),
            area
        );
    }
}
