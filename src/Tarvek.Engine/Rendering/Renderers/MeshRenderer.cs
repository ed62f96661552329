/*
 * Hands its mesh and world matrix to the draw queue, and tells RendererIndex when it moves,
 * changes layer, gets another mesh or is switched on or off. It watches the transform and the
 * mesh's bounds from OnEnabled to OnDisabled, and the Mesh setter keeps to that.
 */
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Pipeline;

namespace Tarvek.Engine.Rendering.Renderers;

/// <summary>Draws a rigid mesh. Those that share a mesh and a material are drawn together.</summary>
public sealed class MeshRenderer : Renderer, ITransformWatcher, ILayerWatcher
{
    [Authored]
    public Mesh? Mesh
    {
        get => field.OrNull();
        set
        {
            // The old mesh must be unwatched before the field changes, while it can still be
            // reached from here.
            field?.UnwatchBounds(this);
            field = value;
            if (!IsRunning)
                return;

            value?.WatchBounds(this);
            RendererIndex.NoteMoved(this);
        }
    }

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Transform.LocalToWorld) ?? Bounds.Empty;

    internal RendererIndex.Place Place;

    void ITransformWatcher.OnMoved() => RendererIndex.NoteMoved(this);

    void ILayerWatcher.OnLayerChanged()
    {
        if (IsRunning)
            RendererIndex.NoteMoved(this);
    }

    protected internal override void Submit(DrawQueue queue) => queue.Add(Mesh, Transform.LocalToWorld);

    protected override void OnEnabled()
    {
        Transform.Watch(this);
        Mesh?.WatchBounds(this);
        RendererIndex.NoteMoved(this);
    }

    protected override void OnDisabled()
    {
        Transform.Unwatch(this);
        Mesh?.UnwatchBounds(this);
        RendererIndex.NoteMoved(this);
    }
}
