/*
 * Measures what a UI panel costs in a frame when nothing changes and when one kind of change is
 * made. Build fills the panel and checks that sprites and labels batch into two draw calls. Each
 * benchmark then makes its change and calls RunFrame, which also fails the run if more widgets
 * were rebuilt than that change allows. Changes alternate with the parity of the frame number, so
 * the panel swings between two states instead of drifting.
 */
using BenchmarkDotNet.Attributes;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Layout;
using Tarvek.UI.Panels;
using Tarvek.UI.Sprites;
using Tarvek.UI.Text;

namespace Tarvek.Benchmarks.Interface;

/// <summary>A frame of a clipping panel that holds 2,000 sprites of one atlas and 50 labels.</summary>
public class PanelBenchmarks
{
    private readonly List<UISprite> sprites = [];
    private UIPanel panel = null!;
    /// <summary>
    /// The last of the labels placed, the only one whose text ChangeOneLabel alters.
    /// </summary>
    private UILabel label = null!;

    private static bool IsEvenFrame => Time.Frame % 2 == 0;

    [GlobalSetup]
    public void Build()
    {
        MainThread.Claim();
        var root = new SceneObject("Root").AddComponent<UIRoot>();
        panel = new SceneObject("List", root.Transform).Add(new UIPanel { Clipping = Clipping.Soft });

        var atlas = new UIAtlas { Texture = new ImageTexture(64, 64), Sprites = { ["icon"] = new(0, 0, 32, 32) } };
        for (var i = 0; i < 2000; i++)
            sprites.Add(Place(new UISprite { Atlas = atlas, SpriteName = "icon" }, i));
        for (var i = 0; i < 50; i++)
            label = Place(new UILabel { Text = $"Item {i}", Depth = 1 }, i);

        // Everything is filled for the first time here, so no limit applies.
        RunFrame(fills: null);
        if (panel.DrawCallCount != 2)
            throw new InvalidOperationException(
                $"Sprites and labels take {panel.DrawCallCount} draw calls, not one each."
            );
    }

    [GlobalCleanup]
    public void Clear() => World.Clear();

    [Benchmark]
    public void Idle() => RunFrame(fills: 0);

    [Benchmark]
    public void ChangeOneLabel()
    {
        // Two different texts take turns, so that the assignment is a real change as the parity
        // flips.
        label.Text = IsEvenFrame ? "Item 12" : "Item 34";
        RunFrame(fills: 1);
    }

    [Benchmark]
    public void MoveOneSprite()
    {
        // The steps of +1 and -1 cancel out over two frames. Moving must not refill any widget,
        // hence the limit of zero.
        sprites[0].Transform.LocalPosition += new Vector3(IsEvenFrame ? 1 : -1, 0, 0);
        RunFrame(fills: 0);
    }

    [Benchmark]
    public void HideOrShowOneSprite()
    {
        sprites[0].Enabled = IsEvenFrame;
        RunFrame(fills: null);
    }

    [Benchmark]
    public void Scroll()
    {
        panel.Scroll(new Vector2(0, IsEvenFrame ? 7.5f : -7.5f));
        RunFrame(fills: 0);
    }

    [Benchmark]
    public void FadeEverything()
    {
        panel.Alpha = IsEvenFrame ? 0.5f : 0.6f;
        RunFrame(fills: null);
    }

    /// <summary>
    /// Takes the most rebuilds allowed, not an exact number. With null the comparison below is
    /// false, so nothing is checked.
    /// </summary>
    private static void RunFrame(int? fills)
    {
        GameLoop.RunFrame(1 / 60f);
        if (FrameCounters.Last.UIRebuilds > fills)
            throw new InvalidOperationException(
                $"{FrameCounters.Last.UIRebuilds} widgets were filled again, not {fills}."
            );
    }

    /// <summary>
    /// Lays widgets out ten to a row: index 25 goes to x = 150 and y = -60.
    /// </summary>
    private T Place<T>(T widget, int index)
        where T : Component
    {
        var holder = new SceneObject("Item", panel.Transform);
        holder.Transform.LocalPosition = new Vector3(index % 10 * 30, index / 10 * -30, 0);
        return holder.Add(widget);
    }
}
