/*
 * Measures the playing of one looping clip on many skeletons at once. Setup creates the clip once,
 * then gives each skeleton its own chain of bones and a player that shares that clip. The tracks
 * find their bones by path, so the names and the nesting in Setup must match those in CreateClip.
 */
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Tarvek.Engine.Animations;
using Tarvek.Engine.Content;

namespace Tarvek.Benchmarks.Motion;

/// <summary>A frame of skeletons of 30 bones, each bone with 30 keys of position and of rotation.</summary>
public class SkeletonBenchmarks
{
    private const int Bones = 30;
    private const int Keys = 30;

    [Params(20, 200)]
    public int Skeletons { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        MainThread.Claim();
        var clip = CreateClip();
        for (var i = 0; i < Skeletons; i++)
        {
            var root = new SceneObject();
            var bone = root.Transform;
            // Each bone becomes the parent of the next, which makes a single chain 30 deep.
            for (var depth = 0; depth < Bones; depth++)
                bone = new SceneObject("bone", bone).Transform;
            root.Add(new ClipPlayer { DefaultClip = clip, WrapMode = WrapMode.Loop });
        }
    }

    [GlobalCleanup]
    public void Cleanup() => World.Clear();

    [Benchmark]
    public void Frame() => GameLoop.RunFrame(1 / 60f);

    private static AnimationClip CreateClip()
    {
        var tracks =
            from depth in Enumerable.Range(1, Bones)
            from property in (string[])["position", "rotation"]
            select new
            {
                // Depth 3 gives "bone/bone/bone", the third bone below the root. Two properties
                // for 30 bones make 60 tracks, with key times from 0 to 29/30.
                path = string.Join('/', Enumerable.Repeat("bone", depth)),
                property,
                keys = Enumerable.Range(0, Keys).Select(key => new[] { (float)key / Keys, Dice.Value }),
            };
        return new FileSet()
            .Add("run.clip.json", JsonSerializer.Serialize(new { tracks }))
            .Import<AnimationClip>("run.clip.json");
    }
}
