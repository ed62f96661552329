using BenchmarkDotNet.Attributes;
using Tarvek.Client;
using Tarvek.Client.Input.Cameras;
using Tarvek.Client.Scene.Detail;
using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Benchmarks.Scene;

/// <summary>
/// A frame of a large map: the 500 props near the camera alone, and the same 500 among 19,500 more spread over two
/// kilometres, all made while the map loaded and the far ones hidden by the level-of-detail manager. The camera stands
/// still, or turns to and fro by a tenth of a degree, so that every view is worked out anew.
/// </summary>
public class DetailBenchmarks
{
    private const int Near = 500;
    private const float TurnDegrees = 0.1f;

    private Transform rig = null!;
    private int turns;

    [Params(Near, 20_000)]
    public int Props { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        MainThread.Claim();
        var camera = new SceneObject("Rig");
        rig = camera.Transform;
        rig.Position = new Vector3(20, 2, 0);
        camera.AddComponent<Camera>().CullingMask = ~(1 << LODManager.UNVISIBLE_LAYER);
        camera.AddComponent<CameraController>().isFollowHero = false;
        new SceneObject("Detail").AddComponent<LODManager>();
        GameLoop.RunFrame(1 / 60f);

        ObjectUtil.ClearLODMap();
        ObjectUtil.EnableSpawnOnLoading(true);
        for (var index = 0; index < Near; index++)
            Describe(new Vector3(index % 20 * 2, 0, 5 + index / 20 * 1.4f));
        var random = new Random(7);
        for (var index = Near; index < Props; index++)
            Describe(FarPlace(random));
        ObjectUtil.CollectLODMap();
        for (var frame = 0; frame < 10; frame++)
            GameLoop.RunFrame(1 / 60f);
    }

    [GlobalCleanup]
    public void CleanUp() => World.Clear();

    [Benchmark]
    public void Frame() => GameLoop.RunFrame(1 / 60f);

    [Benchmark]
    public void TurningFrame()
    {
        rig.EulerAngles = new Vector3(0, turns++ % 2 * TurnDegrees, 0);
        GameLoop.RunFrame(1 / 60f);
    }

    private static void Describe(Vector3 place) =>
        ObjectUtil.AddChildObject("Cube", null, place, Vector3.One * 0.5f, default, "", 0);

    private static Vector3 FarPlace(Random random)
    {
        while (true)
        {
            var place = new Vector3(random.NextSingle() * 2000 - 1000, 0, random.NextSingle() * 2000 - 1000);
            if (Vector3.Distance(place, new Vector3(20, 0, 0)) > 120)
                return place;
        }
    }
}
