/*
 * Checks that a culling group reports spheres entering and leaving a camera's view, and that its
 * answers match the camera's frustum planes. Watch ties a group to the shared camera and collects
 * its changes in one list, which the tests compare after running frames. Reports come while a
 * frame runs, so a change to the camera or the group is followed by RunFrames before anything is
 * asserted.
 */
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
        // The sphere behind the camera is missing: a sphere that starts out of view is no change.
        // Sorting by index keeps the test free of the order of reports.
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
        // With a live group this would bring the sphere back into view and add a third change.
        camera.Enabled = true;
        RunFrames(1);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void SpheresOverAWideMapAreSeenAsEachAloneWouldBeWhereverTheCameraGoes()
    {
        // The fixed seed repeats the same map and camera path on each run, so a failure can be
        // reproduced.
        var random = new Random(11);
        var spheres = Enumerable
            .Range(0, 3000)
            .Select(_ => new CullingSphere(
                new Vector3(
                    random.NextSingle() * 1200 - 600,
                    random.NextSingle() * 10,
                    random.NextSingle() * 1200 - 600
                ),
                random.NextSingle() * 25
            ))
            .ToArray();
        using var group = Watch(spheres);
        camera.FarClip = 500;
        for (var step = 0; step < 40; step++)
        {
            // Some frames stand still, as a resting player's camera does.
            if (step % 3 != 0)
                camera.Transform.SetPositionAndRotation(
                    new Vector3(random.NextSingle() * 800 - 400, 2, random.NextSingle() * 800 - 400),
                    Quaternion.Euler(random.NextSingle() * 40 - 20, random.NextSingle() * 360, 0)
                );
            if (step == 20)
                camera.Enabled = false;
            if (step == 25)
                camera.Enabled = true;
            RunFrames(1);

            var planes = FrustumPlanes.Of(camera);
            for (var index = 0; index < spheres.Length; index++)
            {
                var (center, radius) = spheres[index];
                // Compared without tolerance, also in steps 20 to 24 while the camera is off, so a
                // shortcut that skips far spheres or resting frames must not alter a single
                // answer.
                Assert.Equal(planes.Holds(new Vector4(center, radius)), group.IsVisible(index));
            }
        }
    }

    private CullingGroup Watch(params CullingSphere[] spheres)
    {
        var group = new CullingGroup { TargetCamera = camera };
        group.SetSpheres(spheres);
        group.StateChanged += heard.Add;
        return group;
    }
}
