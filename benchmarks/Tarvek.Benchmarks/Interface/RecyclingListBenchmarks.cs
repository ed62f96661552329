using BenchmarkDotNet.Attributes;
using Tarvek.Client.UI.Widgets.Lists;
using Tarvek.UI.Layout;
using Tarvek.UI.Panels;
using Tarvek.UI.Scrolling;
using Tarvek.UI.Widgets;

namespace Tarvek.Benchmarks.Interface;

/// <summary>
/// A frame of a recycling list that is being scrolled, with 100 and with 100,000 entries: it should cost the same,
/// because only the items in view exist.
/// </summary>
public class RecyclingListBenchmarks
{
    /// <summary>How far a frame scrolls: more than an item, so that items move to the far side every frame.</summary>
    private const float Step = 130;

    /// <summary>How many frames scroll one way before turning back, within the shorter list.</summary>
    private const int Swing = 30;

    private UIScrollView view = null!;
    private int frame;

    [Params(100, 100_000)]
    public int Entries { get; set; }

    [GlobalSetup]
    public void Build()
    {
        MainThread.Claim();
        var root = new SceneObject("Root").AddComponent<UIRoot>();
        var template = new SceneObject("Template", root.Transform);
        template.AddComponent<UIWidget>().Resize(80, 100);
        template.SetActive(false);

        var holder = new SceneObject("View", root.Transform);
        holder.Add(new UIPanel { Clipping = Clipping.Hard, ClipSize = new Vector2(100, 500) });
        view = holder.AddComponent<UIScrollView>();
        var list = new SceneObject("Content", holder.Transform).AddComponent<AdvenceListContent>();
        list.item = template;
        list.InitLua(Entries, 0, false, 0, 0, 0);
        GameLoop.RunFrame(1 / 60f);
        CheckItemsMove(list);
    }

    /// <summary>Makes sure that what is measured is items moving to the far side, with the same few items.</summary>
    private void CheckItemsMove(AdvenceListContent list)
    {
        var before = list.itemList.Sum(item => item.itemIndex);
        for (var i = 0; i < Swing / 2; i++)
            ScrollOneFrame();
        if (list.baseItemList.Count != 11 || list.itemList.Sum(item => item.itemIndex) == before)
            throw new InvalidOperationException($"The list keeps {list.baseItemList.Count} items and moved none.");
        frame = 0;
    }

    [GlobalCleanup]
    public void Clear() => World.Clear();

    [Benchmark]
    public void ScrollOneFrame()
    {
        var forward = frame++ / Swing % 2 == 0;
        view.MoveRelative(new Vector2(0, forward ? Step : -Step));
        GameLoop.RunFrame(1 / 60f);
    }
}
