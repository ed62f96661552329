/*
 * Lets GridDrawer scan small maps of box colliders and checks the cubes it lists, the bounds it
 * works out and the warnings it logs. Box adds a collider below the map root and Drawer attaches a
 * scanner to that root; the scan itself happens in the next RunFrames. Record collects the
 * warnings, which carry the bounds and the cube count.
 */
using System.Numerics;
using Tarvek.Client.Navigation.Flight;
using Tarvek.Engine.Diagnostics;
using Tarvek.Engine.Objects;
using Tarvek.Engine.Physics;
using Tarvek.Testing;

namespace Tarvek.Client.Tests.Navigation;

public sealed class GridDrawerTests : EngineTest
{
    private readonly List<string> warnings = [];

    /// <summary>
    /// Log.Written is static, so Dispose has to unsubscribe, or this instance would go on recording
    /// the output of later tests.
    /// </summary>
    public GridDrawerTests() => Log.Written += Record;

    public override void Dispose()
    {
        Log.Written -= Record;
        base.Dispose();
    }

    [Fact]
    public void AMapIsScannedIntoTheCubesItsCollidersOccupy()
    {
        var map = new SceneObject("Map");
        // The box runs from the origin to (4.2, 3, 7.5). Its bounds keep that low corner while the
        // sides grow to the even numbers 6, 4 and 8.
        Box(map, new Vector3(2.1f, 1.5f, 3.75f), new Vector3(4.2f, 3, 7.5f));
        var drawer = Drawer(map, blockSize: 1);
        RunFrames();

        Assert.Equal(new Vector3(6, 4, 8), drawer.bounds.Size);
        Assert.Equal(new Vector3(3, 2, 4), drawer.bounds.Center);
        Assert.Equal(
            ["map bounds, center=<3, 2, 4>, size=<6, 4, 8>, min=<0, 0, 0>, max=<6, 4, 8>", "blocks count, count=160"],
            warnings
        );

        // Five of the six columns in x reach the box, which ends at 4.2; in y the top layer touches its top, and in z
        // the last layer overlaps it up to 7.5.
        Assert.Equal(5 * 4 * 8, drawer.blocks.Count);
        Assert.Equal(Bounds.FromCenter(new Vector3(0.5f, 0.5f, 0.5f), Vector3.One), drawer.blocks[0]);
        // The second cube is one step further in z, so z varies fastest in the list.
        Assert.Equal(new Vector3(0.5f, 0.5f, 1.5f), drawer.blocks[1].Center);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void ACubeOfNoSizeScansNothingAndStillLogsBoth(float blockSize)
    {
        // A step of zero or less would never reach the far edge, so the scan has to be skipped
        // rather than started.
        var map = new SceneObject("Map");
        Box(map, Vector3.Zero, Vector3.One);
        var drawer = Drawer(map, blockSize);
        RunFrames();
        Assert.Empty(drawer.blocks);
        Assert.Equal(2, warnings.Count);
    }

    [Fact]
    public void TheScanStepsByWholeCubesAndStopsAtTheEdgeOfTheBox()
    {
        // Six tenths added up ten times fall just short of 6, which would scan an eleventh column outside the box,
        // into whatever lies beside the map.
        var map = new SceneObject("Map");
        Box(map, new Vector3(3, 1, 1), new Vector3(6, 2, 2));
        // Spans x from 6 to 7, touching the map's far side. It is no child of the map, so it does
        // not widen the bounds, but a cube beyond the edge would hit it.
        var beside = new SceneObject("Beside");
        beside.Transform.Position = new Vector3(6.5f, 1, 1);
        beside.AddComponent<BoxCollider>().Size = new Vector3(1, 2, 2);
        var drawer = Drawer(map, blockSize: 0.6f);
        RunFrames();

        // 6 / 0.6 gives 10 columns; 2 / 0.6 is 3.33, which takes 4 steps in y and in z.
        Assert.Equal(10 * 4 * 4, drawer.blocks.Count);
        Assert.All(drawer.blocks, cube => Assert.True(cube.Center.X < drawer.bounds.Max.X, cube.ToString()));
    }

    [Fact]
    public void AMapWithoutCollidersIsAnEmptyBoxAndAMissingRootIsNotScanned()
    {
        var drawer = Drawer(new SceneObject("Bare"), blockSize: 1);
        var unrooted = new SceneObject("Drawer").AddComponent<GridDrawer>();
        RunFrames();

        Assert.Equal(default, drawer.bounds);
        Assert.Empty(drawer.blocks);
        // Both warnings come from the bare map; the drawer without a root logs none.
        Assert.Equal(2, warnings.Count);
        Assert.Empty(unrooted.mapColliders);
    }

    [Fact]
    public void BoxesCombineByTheirCorners()
    {
        Assert.Equal(default, GridDrawer.CombineBounds([]));
        var one = new Bounds(new Vector3(-1), new Vector3(1));
        Assert.Equal(one, GridDrawer.CombineBounds([one]));
        // The low corner stays at -1 and only x grows, to 3, because 0.5 in y and z lies inside
        // the first box.
        Assert.Equal(
            new Bounds(new Vector3(-1), new Vector3(3, 1, 1)),
            GridDrawer.CombineBounds([one, new Bounds(new Vector3(2, 0, 0), new Vector3(3, 0.5f, 0.5f))])
        );
    }

    private static void Box(SceneObject map, Vector3 centre, Vector3 size)
    {
        var part = new SceneObject("Part");
        part.Transform.SetParent(map.Transform);
        part.Transform.Position = centre;
        part.AddComponent<BoxCollider>().Size = size;
    }

    private static GridDrawer Drawer(SceneObject map, float blockSize)
    {
        // The fields are filled in after the component is added, which works because the scan
        // waits for the next frame.
        var drawer = new SceneObject("Drawer").AddComponent<GridDrawer>();
        (drawer.mapRoot, drawer.blockSize) = (map.Transform, blockSize);
        return drawer;
    }

    private void Record(string message, string stack, LogLevel level)
    {
        if (level == LogLevel.Warning)
            warnings.Add(message);
    }
}
