/*
 * Queues the draw calls of the panel's batcher with clip values rewritten on each submission, so
 * that they follow panels above that have moved or scrolled.
 */
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Pipeline;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.UI.Panels;

/// <summary>Hands the draw calls of the panel on its object to the cameras. The panel adds it.</summary>
internal sealed class PanelRenderer : Renderer
{
    private readonly PropertyBlock clipping = new();

    /// <summary>
    /// Set by the panel in OnCreated; bounds and submission both use it without a null check.
    /// </summary>
    public UIPanel Panel { get; set; } = null!;

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Empty;
            foreach (var call in Panel.Batcher.DrawCalls)
                box = box.Including(call.Bounds);
            return box.Transformed(Transform.LocalToWorld);
        }
    }

    protected override void Submit(DrawQueue queue)
    {
        PanelClip.Write(clipping, Panel);
        var calls = Panel.Batcher.DrawCalls;
        // The calls of one panel share a queue value, which is one higher for each rank.
        for (var i = 0; i < calls.Count; i++)
            calls[i].Submit(queue, Transform.LocalToWorld, clipping, RenderQueue.Transparent + Panel.DrawRank);
    }
}
