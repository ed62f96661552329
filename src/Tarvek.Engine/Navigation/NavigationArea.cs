namespace Tarvek.Engine.Navigation;

/// <summary>
/// Gives the colliders on and below its object a part in the bake. The tops of solid ones get the area; triggers give it to
/// the ground inside them. Ground that no area claims is area 0.
/// </summary>
public sealed class NavigationArea : Component
{
    public const int Count = 32;

    /// <summary>From 0 to 31: bit n of an area mask opens area n.</summary>
    [Authored]
    public int Area
    {
        get;
        set =>
            field = value is >= 0 and < Count
                ? value
                : throw new ArgumentOutOfRangeException(nameof(value), "An area is a number from 0 to 31.");
    }

    /// <summary>When off, nobody walks there.</summary>
    [Authored]
    public bool IsWalkable { get; set; } = true;
}
