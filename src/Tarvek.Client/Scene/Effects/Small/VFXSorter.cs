/*
 * Sorts once, in OnCreated: it gathers the renderers that sit beside particle systems, then gives
 * each the authored layer and order. Later changes to the two fields reach no renderer, since this
 * class does not repeat the pass.
 */
using Tarvek.Engine.Particles;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.Scene.Effects.Small;

/// <summary>Puts every renderer of an effect's running particle systems in one sorting layer and order.</summary>
internal sealed class VFXSorter : Component
{
    [Authored]
    public int sortingOrder;

    [Authored]
    public string sortingLayer = "Default";

    public readonly List<Renderer> _allRenderers = [];

    protected override void OnCreated()
    {
        if (GetComponent<ParticleSystem>() is not null && GetComponent<Renderer>() is { } own)
            _allRenderers.Add(own);
        foreach (var system in GetComponentsInChildren<ParticleSystem>())
        {
            if (system.GetComponent<Renderer>() is { } renderer)
                _allRenderers.Add(renderer);
        }
        // A renderer listed twice just receives the same values again.
        foreach (var renderer in _allRenderers)
            (renderer.SortingLayer, renderer.SortingOrder) = (sortingLayer, sortingOrder);
    }
}
