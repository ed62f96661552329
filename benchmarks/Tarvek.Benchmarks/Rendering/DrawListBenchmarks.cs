/*
 * Times GameLoop.RunFrame over a camera, a shadow-casting light and two batches of cubes, one
 * ahead of the camera and one 600 units back. Setup keeps the transforms of the cubes that are to
 * move; the benchmark shifts those and then runs the loop. Each Crowd is a case with its own
 * scene, cleared afterwards.
 */
using BenchmarkDotNet.Attributes;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Lighting;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Benchmarks.Rendering;

/// <summary>
/// A frame without a graphics device, with lit and shadowed cubes in view, some of them moving, and more out of view.
/// Time should follow what is visible and what moves, and nothing should be allocated.
/// </summary>
public class DrawListBenchmarks
{
    private Transform[] movers = [];

    public static IEnumerable<Crowd> Crowds =>
        [new(100, 0, 0), new(100, 0, 9_900), new(1_000, 0, 9_000), new(1_000, 1_000, 9_000), new(10_000, 1_000, 0)];

    [ParamsSource(nameof(Crowds))]
    public Crowd Scene { get; set; }

    [GlobalSetup]
    public void Build()
    {
        MainThread.Claim();
        new SceneObject()
            .AddComponent<Camera>()
            .Transform.SetPositionAndRotation(new Vector3(50, 30, -40), Quaternion.Euler(25, 0, 0));
        new SceneObject().Add(new Light { CastsShadows = true }).Transform.EulerAngles = new Vector3(50, 30, 0);
        // The movers are the first of the visible cubes, so Moving must not exceed Visible, or the
        // slice throws.
        movers = Scatter(Scene.Visible, Vector3.Zero)[..Scene.Moving];
        Scatter(Scene.Hidden, Vector3.Back * 600);
    }

    [GlobalCleanup]
    public void Clear() => World.Clear();

    [Benchmark]
    public void Frame()
    {
        // Steps up and down cancel out as the frame number advances, so the cubes move without
        // drifting out of view.
        var step = Time.Frame % 2 == 0 ? Vector3.Up : Vector3.Down;
        foreach (var mover in movers)
            mover.LocalPosition += step;
        GameLoop.RunFrame(1 / 60f);
    }

    private static Transform[] Scatter(int count, Vector3 corner)
    {
        Material[] materials = [.. Enumerable.Range(0, 8).Select(_ => new Material(Material.Default))];
        var cubes = new Transform[count];
        for (var i = 0; i < count; i++)
        {
            cubes[i] = Primitives.Create(PrimitiveShape.Cube).Transform;
            // Rows of 100 run along x, one unit apart: cube 250 stands at x 50, z 22 from the
            // corner.
            cubes[i].Position = corner + new Vector3(i % 100, 0, 20 + i / 100);
            cubes[i].GetComponent<Renderer>()!.SharedMaterial = materials[i % materials.Length];
        }
        return cubes;
    }

    public readonly record struct Crowd(int Visible, int Moving, int Hidden)
    {
        /// <summary>
        /// BenchmarkDotNet labels the case with this text, such as 1000/0/9000.
        /// </summary>
        public override string ToString() => $"{Visible}/{Moving}/{Hidden}";
    }
}
