using BenchmarkDotNet.Attributes;
using Tarvek.Engine.Content;

namespace Tarvek.Benchmarks.Content;

/// <summary>Copying a template of 100 objects, each with a component that refers to another, against building it by hand.</summary>
public class CloneBenchmarks
{
    private readonly Template template = new(Build());

    [Benchmark(Baseline = true)]
    public SceneObject ByHand() => Build();

    [Benchmark]
    public SceneObject Clone() => template.Root.CloneDormant();

    private static SceneObject Build()
    {
        var root = SceneObject.CreateDormant("Root");
        for (var i = 1; i < 100; i++)
            new SceneObject("Part", root.Transform).Add(new Follower { Target = root.Transform, Speed = i });
        return root;
    }

    private sealed class Follower : Component
    {
        [Authored]
        public Transform? Target;

        [Authored]
        public Vector3 Offset;

        [Authored]
        public float Speed;
    }
}
