using System.Diagnostics;
using Tarvek.Desktop.Windowing;
using Tarvek.Engine.Diagnostics;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Kits.ScreenFilters;

namespace Tarvek.Benchmarks.Rendering;

/// <summary>
/// What the screen filters cost on a real GL context without a display: the draws and the time of a frame with every
/// filter off and with every one on, and the GL objects alive before and after switching them all on and off 1,000
/// times, a frame drawn each way.
/// </summary>
internal static class FilterSwitching
{
    private const int Switches = 1000;
    private const int TimedFrames = 300;

    public static void Run()
    {
        MainThread.Claim();
        using var window = Window.Open("Filters", offscreen: true);
        window.Attach();
        Screen.ReportSize(1280, 720);
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        var quad = Primitives.Create(PrimitiveShape.Quad);
        quad.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(Shader.Get("Unlit")) { Color = Color.Red };
        quad.Transform.LocalScale = new Vector3(4);

        var (plainDraws, plainTime) = Measure();
        ScreenFilter[] filters =
        [
            new ScreenFilterGrayScale(),
            new ScreenFilterGlow(),
            new ScreenFilterBlurRadial(),
            new ScreenFilterTwistSquare(),
            new ScreenFilterColor(),
            new ScreenFilterGaussianBlur(),
            new ScreenFilterDrawingPaper(),
        ];
        foreach (var filter in filters)
            camera.SceneObject.Add(filter);
        var (onDraws, onTime) = Measure();
        Switch(filters, on: false);
        var (offDraws, offTime) = Measure();

        // Borrowed textures go back to the pool and are destroyed after 60 frames unused; let the pool settle first.
        RunFrames(70);
        var before = Drawing.Device.LiveObjects;
        for (var i = 0; i < Switches; i++)
        {
            Switch(filters, on: true);
            RunFrames(1);
            Switch(filters, on: false);
            RunFrames(1);
        }
        RunFrames(70);
        var after = Drawing.Device.LiveObjects;

        Console.WriteLine("| Case | Draws a frame | Time a frame |");
        Console.WriteLine("|---|---:|---:|");
        Console.WriteLine($"| no filters | {plainDraws} | {plainTime:F3} ms |");
        Console.WriteLine($"| seven filters on | {onDraws} | {onTime:F3} ms |");
        Console.WriteLine($"| seven filters off | {offDraws} | {offTime:F3} ms |");
        Console.WriteLine($"GL objects before {Switches} switches: {before}, after: {after}");
        World.Clear();
        window.Detach();
    }

    private static void Switch(ScreenFilter[] filters, bool on)
    {
        foreach (var filter in filters)
            filter.Enabled = on;
    }

    private static (int Draws, double Milliseconds) Measure()
    {
        RunFrames(30);
        var draws = FrameCounters.Last.DrawCalls;
        var clock = Stopwatch.StartNew();
        RunFrames(TimedFrames);
        Drawing.Read(Drawing.ScreenImage).Pixels.ToArray();
        return (draws, clock.Elapsed.TotalMilliseconds / TimedFrames);
    }

    private static void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            GameLoop.RunFrame(1 / 60f);
    }
}
