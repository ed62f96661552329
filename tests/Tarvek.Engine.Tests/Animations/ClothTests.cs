/*
 * Simulates a hanging strip of cloth and checks the mesh that its renderer draws. The constructor
 * builds a rest mesh and puts a renderer and a Cloth on one object; the tests then move that
 * object, run frames and compare the drawn vertices with the rest mesh. Positions are in the
 * object's own space, so a strip that merely came along would equal its rest shape.
 */
using Tarvek.Engine.Animations;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Engine.Tests.Animations;

public sealed class ClothTests : EngineTest
{
    private const int Rows = 8;

    private readonly Mesh strip = new();
    private readonly Cloth cloth;

    /// <summary>A strip that hangs 1 down from its object, made of quads that share no vertices.</summary>
    public ClothTests()
    {
        // Corners run bottom left, top left, top right, bottom right. Vertex 2 is therefore the
        // top right corner at height 0, which stays pinned, and the last vertex is the bottom
        // right one at -1, straight below it.
        Vector3[] quad = [new(-0.2f, -1, 0), new(-0.2f, 0, 0), new(0.2f, 0, 0), new(0.2f, -1, 0)];
        strip.SetPositions([
            .. Enumerable
                .Range(0, Rows)
                .SelectMany(row => quad.Select(corner => corner with { Y = (corner.Y - row) / Rows })),
        ]);
        strip.SetQuadIndices();
        cloth = new SceneObject().Add(new MeshRenderer { Mesh = strip }).SceneObject.AddComponent<Cloth>();
    }

    /// <summary>
    /// Looked up anew each time, because the renderer holds another mesh while the cloth is enabled
    /// and gets the strip back when it is disabled.
    /// </summary>
    private Mesh Drawn => cloth.GetComponent<MeshRenderer>()!.Mesh!;

    private Vector3 Hem => Drawn.Positions[^1];

    [Fact]
    public void It_trails_behind_a_moving_object_without_stretching_and_is_rigid_again_when_disabled()
    {
        for (var frame = 0; frame < 120; frame++)
        {
            cloth.Transform.Position += Vector3.Forward * 5 * FrameTime;
            RunFrames();
        }

        Expect.Near(strip.Positions[2], Drawn.Positions[2]);
        Assert.InRange(Hem.Z, -0.9f, -0.5f);
        Expect.Near(1, Vector3.Distance(Hem, Drawn.Positions[2]), 0.05f);
        Expect.NoAllocation(() => RunFrames());

        cloth.Enabled = false;
        Assert.Same(strip, Drawn);
    }

    [Fact]
    public void It_comes_along_unruffled_when_its_object_is_put_elsewhere_and_drapes_over_obstacles()
    {
        RunFrames();
        // A jump of 100 in one frame has to count as a move to another place, not as speed, or the
        // hem would be left far behind.
        cloth.Transform.Position = new Vector3(0, 0, 100);
        RunFrames();
        Expect.Near(strip.Positions[^1], Hem, 0.02f);

        var body = new SceneObject("body", cloth.Transform).Transform;
        // The sphere's centre is 0.3 from the strip's plane and its radius is 0.5, so the cloth
        // starts partly inside and has to be pushed out. The body is a child of the cloth, which
        // puts its local position in the same space as the vertices.
        body.LocalPosition = new Vector3(0, -0.7f, 0.3f);
        cloth.Obstacles = [new(body, 0.5f)];
        RunSeconds(2);
        Assert.All(
            Drawn.Positions.ToArray(),
            point => Assert.True(Vector3.Distance(point, body.LocalPosition) > 0.49f)
        );
    }
}
