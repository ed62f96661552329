using System.Runtime.CompilerServices;

namespace Tarvek.Engine.Navigation.Baking;

/// <summary>A place in one cell where an agent can stand. A cell has one for each storey.</summary>
internal struct Floor
{
    public const int None = -1;

    /// <summary>The sides of a cell, in the order of a walk around it that keeps it on the left.</summary>
    public const int East = 0,
        North = 1,
        West = 2,
        South = 3;

    public int X;
    public int Z;
    public float Height;
    public float Ceiling;
    public int Area;
    public bool IsRemoved;

    /// <summary>The floor that a step over each side leads to, or <see cref="None"/>.</summary>
    public Sides Next;

    public static int Turned(int side, int quarters) => (side + quarters) & 3;

    [InlineArray(4)]
    public struct Sides
    {
        private int element;
    }
}
