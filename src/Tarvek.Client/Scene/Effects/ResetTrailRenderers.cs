using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.Scene.Effects;

/// <summary>Clears the trails of a reused effect each time it is switched on, so that it starts without the old ones.</summary>
internal sealed class ResetTrailRenderers : Component
{
    public List<TrailRenderer> trailRenderers = [];

    protected override void OnCreated() =>
        trailRenderers = GetComponentsInChildren<TrailRenderer>(includeInactive: true);

    protected override void OnEnabled()
    {
        foreach (var trail in trailRenderers)
            trail.OrNull()?.Clear();
    }
}
