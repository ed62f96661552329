/*
 * Keeps a corner and a size as plain fields and works out the far edges, corners and centre on
 * each read, so they follow a change to any field.
 */
namespace Tarvek.Engine.Mathematics;

/// <summary>An upright rectangle, given by its least corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public float X = X,
        Y = Y,
        Width = Width,
        Height = Height;

    public static Rect Unit => new(0, 0, 1, 1);

    public readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(XMax, YMax);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;

    public static Rect FromEdges(float xMin, float yMin, float xMax, float yMax) =>
        new(xMin, yMin, xMax - xMin, yMax - yMin);

    /// <summary>
    /// The far edges are excluded: Unit contains (0, 0) but not (1, 1), so a point on a shared edge
    /// counts once.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public readonly bool Overlaps(Rect other) => X < other.XMax && other.X < XMax && Y < other.YMax && other.Y < YMax;
}
