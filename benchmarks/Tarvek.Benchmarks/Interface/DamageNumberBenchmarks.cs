using BenchmarkDotNet.Attributes;
using Tarvek.Client.UI.Widgets.Hud;
using Tarvek.UI.Layout;
using Tarvek.UI.Panels;
using Tarvek.UI.Text;
using Tarvek.UI.Widgets;

namespace Tarvek.Benchmarks.Interface;

/// <summary>
/// A frame of 500 damage numbers a second, replayed on a ring of number objects as a pool would hand them out, over 200
/// name plates. Once warm, a frame should create nothing.
/// </summary>
public class DamageNumberBenchmarks
{
    private const int Plates = 200;
    private const int NumbersPerSecond = 500;
    private const int NumberObjects = 64;
    private const float FrameTime = 1 / 60f;

    private readonly List<HUDTextAnimationManager> numbers = [];
    private float owed;
    private int next;

    [GlobalSetup]
    public void Build()
    {
        MainThread.Claim();
        var root = new SceneObject("Root").AddComponent<UIRoot>();
        var hud = new SceneObject("Hud", root.Transform).Add(new UIPanel());
        for (var i = 0; i < Plates; i++)
        {
            var plate = new SceneObject("Plate", hud.Transform);
            plate.Transform.LocalPosition = new Vector3(i % 20 * 60, i / 20 * 40, 0);
            plate.Add(new UILabel { Text = $"Hero {i}" });
        }
        for (var i = 0; i < NumberObjects; i++)
        {
            var number = new SceneObject("d", hud.Transform);
            number.Add(new UIWidget());
            new SceneObject("lb_damage", number.Transform).Add(new UILabel { Text = "-1234" });
            numbers.Add(number.AddComponent<HUDTextAnimationManager>());
        }

        // Every number plays once, so that its tweens exist before anything is measured.
        for (var i = 0; i < 120; i++)
            Frame();
    }

    [GlobalCleanup]
    public void Clear() => World.Clear();

    [Benchmark]
    public void Frame()
    {
        owed += NumbersPerSecond * FrameTime;
        for (; owed >= 1; owed--)
        {
            numbers[next].Play(next % 3 - 1, 0);
            next = (next + 1) % numbers.Count;
        }
        GameLoop.RunFrame(FrameTime);
    }
}
