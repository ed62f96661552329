using BenchmarkDotNet.Attributes;

namespace Tarvek.Benchmarks.Loop;

/// <summary>The update phases should cost what the moving objects do, however many stand idle.</summary>
public class FrameBenchmarks
{
    [Params(100, 10_000)]
    public int Idle { get; set; }

    [Params(0, 100, 1_000)]
    public int Moving { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        MainThread.Claim();
        for (var i = 0; i < Idle; i++)
            new SceneObject().AddComponent<Scenery>();
        for (var i = 0; i < Moving; i++)
            new SceneObject().AddComponent<Drifter>();
    }

    [GlobalCleanup]
    public void CleanUp() => World.Clear();

    [Benchmark]
    public void Frame() => GameLoop.RunFrame(1 / 60f);

    private sealed class Scenery : Component;

    private sealed class Drifter : Component
    {
        protected internal override void Update() => Transform.LocalPosition = Vector3.Up * Time.Now;
    }
}
