/*
 * Checks the flat fan mesh that GameSectorMesh writes into the MeshRenderer on the same object.
 * The mesh is built while frames run, so each test changes the sector's fields first, runs frames
 * and then reads the renderer's mesh. Comparing mesh references shows whether a frame rebuilt it
 * or kept it.
 */
using Tarvek.Client.Character.Aiming;
using Tarvek.Engine.Objects;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Testing;

namespace Tarvek.Client.Tests.Character;

public sealed class GameSectorMeshTests : EngineTest
{
    private readonly MeshRenderer filter;
    private readonly GameSectorMesh sector;

    public GameSectorMeshTests()
    {
        var marker = new SceneObject("Marker");
        filter = marker.AddComponent<MeshRenderer>();
        sector = marker.AddComponent<GameSectorMesh>();
    }

    /// <summary>
    /// The 12 vertices are the centre and 11 rim points, giving 10 triangles and 30 indices. The
    /// rim runs from +50 degrees (0.87266463 radians) at vertex 1 to -50 at vertex 11, so vertex 6
    /// lies on X itself.
    /// </summary>
    [Fact]
    public void TheDefaultFanSpansAHundredDegreesAboutX()
    {
        RunFrames();
        var mesh = filter.Mesh!;
        Assert.Equal(12, mesh.VertexCount);
        Assert.Equal(30, mesh.Indices.Length);
        Assert.Equal([0, 1, 2], mesh.Indices[..3].ToArray());
        Assert.Equal(Vector3.Zero, mesh.Positions[0]);
        AssertNear(new Vector3(2 * MathF.Cos(0.87266463f), 0, 2 * MathF.Sin(0.87266463f)), mesh.Positions[1]);
        AssertNear(new Vector3(2, 0, 0), mesh.Positions[6]);
        AssertNear(new Vector3(2 * MathF.Cos(0.87266463f), 0, -2 * MathF.Sin(0.87266463f)), mesh.Positions[11]);
        Assert.Equal(new Vector2(mesh.Positions[1].X, mesh.Positions[1].Z), mesh.Uvs[1]);
    }

    /// <summary>
    /// Differences count in whole thousandths: 2.0005 is half of one and truncates to 0, while
    /// 2.0011 is 1.1 and truncates to 1, which yields a new mesh.
    /// </summary>
    [Theory]
    [InlineData(2.0005f, false)]
    // In single precision 2.001 - 2 is 0.99993 thousandths, which truncates to 0 as well.
    [InlineData(2.001f, false)]
    [InlineData(2.0011f, true)]
    public void OnlyAChangeBeyondThePrecisionRebuilds(float radius, bool rebuilds)
    {
        RunFrames();
        var first = filter.Mesh;
        sector.radius = radius;
        RunFrames();
        Assert.Equal(rebuilds, !ReferenceEquals(first, filter.Mesh));
    }

    [Fact]
    public void NoSegmentsBuildOneTriangleThatIsKept()
    {
        sector.segments = 0;
        RunFrames();
        var first = filter.Mesh!;
        Assert.Equal(3, first.VertexCount);
        RunFrames();
        Assert.Same(first, filter.Mesh);
    }

    [Fact]
    public void AShapeOfNothingBuildsNothing()
    {
        (sector.radius, sector.angleDegree, sector.segments) = (0, 0, 0);
        RunFrames(2);
        Assert.Null(filter.Mesh);

        // The segments are still 0, so the fan is one triangle, and its first rim point lies at
        // half of 60 degrees, 0.5235988 radians.
        Util.SetGameSectorData(sector.SceneObject, rotate: 60, range: 3);
        RunFrames();
        Assert.Equal(3, filter.Mesh!.VertexCount);
        AssertNear(new Vector3(3 * MathF.Cos(0.5235988f), 0, 3 * MathF.Sin(0.5235988f)), filter.Mesh.Positions[1]);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{expected} but {actual}");
}
