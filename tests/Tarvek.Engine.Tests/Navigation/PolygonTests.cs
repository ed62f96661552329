using Tarvek.Engine.Navigation.Meshes;

namespace Tarvek.Engine.Tests.Navigation;

public sealed class PolygonTests
{
    /// <summary>A slab whose near side bends outwards by a hair at (10, 0), as rounding leaves corners along a wall.</summary>
    private readonly Polygon slab = new(
        [new(0, 0), new(10, 0), new(20, -1e-3f), new(20, 10), new(0, 10)],
        area: 0,
        new HeightPatch(Vector2.Zero, Spacing: 1, Columns: 2, Low: 2, High: 2, new ushort[4])
    );

    [Theory]
    [InlineData(5, 0, 5, 0)]
    [InlineData(5, -1, 5, 0)]
    [InlineData(15, -3, 15, -5e-4f)]
    [InlineData(25, 5, 20, 5)]
    [InlineData(7, 4, 7, 4)]
    public void The_closest_point_lies_on_the_nearest_edge_even_beside_a_bend(
        float x,
        float z,
        float nearX,
        float nearZ
    )
    {
        var closest = slab.Closest(new(x, z)).Point;
        Expect.Near(new Vector3(nearX, 2, nearZ), closest, 1e-3f);
    }
}
