using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.Scene.Effects.Small;

/// <summary>Draws its mesh late among those of its layer, as effects over scenery want.</summary>
internal sealed class MeshSortingOrder : Component
{
    private const int Late = 1000;

    protected override void OnCreated() => SortLate();

    protected override void OnEnabled() => SortLate();

    private void SortLate() => GetComponent<Renderer>()?.SortingOrder = Late;
}
