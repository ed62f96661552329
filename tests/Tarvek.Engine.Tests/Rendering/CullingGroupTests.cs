using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Culling;

namespace Tarvek.Engine.Tests.Rendering;

/// <summary>Spheres watched by a camera at the origin that looks along +z.</summary>
public sealed class CullingGroupTests : EngineTest
{
    private readonly Camera camera = new SceneObject("Eye").AddComponent<Camera>();
    private readonly List<CullingChange> heard = [];

    [Fact]
    public void ANewGroupReportsWhatIsInViewThenOnlyChanges()
    {
        using var group = Watch(
            new(new Vector3(0, 0, 10), 1),
            new(new Vector3(0, 0, -10), 1),
            new(new Vector3(0, 0, 30), 2)
        );
        RunFrames(1);
        Assert.Equal([new(0, true), new(2, true)], heard.OrderBy(change => change.Index));

        heard.Clear();
        RunFrames(2);
        Assert.Empty(heard);

        camera.Transform.Rotation = Quaternion.Euler(0, 180, 0);
        RunFrames(1);
        Assert.Equal([new(0, false), new(1, true), new(2, false)], heard.OrderBy(change => change.Index));
        Assert.True(group.IsVisible(1) && !group.IsVisible(0));
    }

    [Fact]
    public void ASphereJustOutsideTheEdgeIsOutAndOneTouchingItIsIn()
    {
        // At 10 ahead, the 60° view reaches 10·tan 30° ≈ 5.77 up.
        using var group = Watch(
            new CullingSphere(new Vector3(0, 7.2f, 10), 1),
            new CullingSphere(new Vector3(0, 6.5f, 10), 1)
        );
        RunFrames(1);
        Assert.Equal([new(1, true)], heard);
    }

    [Fact]
    public void AStoppedCameraOrADisposedGroupReportsNoMore()
    {
        var group = Watch(new CullingSphere(new Vector3(0, 0, 10), 1));
        RunFrames(1);
        camera.Enabled = false;
        RunFrames(1);
        Assert.Equal([new(0, true), new(0, false)], heard);

        group.Dispose();
        camera.Enabled = true;
        RunFrames(1);
        Assert.Equal(2, heard.Count);
    }

    private CullingGroup Watch(params CullingSphere[] spheres)
    {
        var group = new CullingGroup { TargetCamera = camera };
        group.SetSpheres(spheres);
        group.StateChanged += heard.Add;
        return group;
    }
}
