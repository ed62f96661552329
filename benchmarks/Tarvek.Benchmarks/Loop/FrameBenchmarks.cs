using BenchmarkDotNet.Attributes;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Meshes;

namespace Tarvek.Benchmarks.Loop;

/// <summary>
/// The update phases should cost what the moving objects do, however many stand idle. The objects are bare, or cubes
/// with colliders so that the physics world and the renderers have their part; no camera draws them.
/// </summary>
public class FrameBenchmarks
{
    // First, so that the bare objects are measured before the physics world and the renderers join the frame, which
    // they do for good once the first solid one comes.
    [Params(false, true)]
    public bool Solid { get; set; }

    [Params(100, 10_000)]
    public int Idle { get; set; }

    [Params(0, 100, 1_000)]
    public int Moving { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        MainThread.Claim();
        for (var i = 0; i < Idle; i++)
            Place(i).AddComponent<Scenery>();
        for (var i = 0; i < Moving; i++)
            Place(i, row: -1).AddComponent<Drifter>();
    }

    /// <summary>An object apart from the others, as scenery is.</summary>
    private SceneObject Place(int i, int row = 0)
    {
        if (!Solid)
            return new SceneObject();

        var cube = Primitives.Create(PrimitiveShape.Cube);
        cube.AddComponent<BoxCollider>();
        cube.Transform.Position = new Vector3(i % 100 * 2, 0, (row * 100 + i / 100) * 2);
        return cube;
    }

    [GlobalCleanup]
    public void CleanUp() => World.Clear();

    [Benchmark]
    public void Frame() => GameLoop.RunFrame(1 / 60f);

    private sealed class Scenery : Component;

    private sealed class Drifter : Component
    {
        private const int FramesOfAClimb = 120;

        // A climb of one metre a second that starts again every two seconds. A height of Time.Now would change more
        // seldom the longer the benchmark ran, as the floats grew coarse, and later cases would seem cheaper.
        protected internal override void Update() =>
            Transform.LocalPosition = Transform.LocalPosition with { Y = Time.Frame % FramesOfAClimb / 60f };
    }
}
