using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.Scene.Terrain;

/// <summary>
/// Marks a template as ground painted by a blend shader, and keeps the blend material that it was set up with. A
/// renderer beside it that has no material takes that one when it starts.
/// </summary>
internal sealed class TerrainBlend : Component
{
    [Authored]
    public Material? material;

    protected override void OnEnabled()
    {
        if (GetComponent<Renderer>() is { SharedMaterial: null } renderer && material.IsAlive())
            renderer.SharedMaterial = material;
    }
}
