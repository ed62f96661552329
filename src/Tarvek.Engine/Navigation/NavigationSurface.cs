using Tarvek.Engine.Navigation.Baking;

namespace Tarvek.Engine.Navigation;

/// <summary>Says how its scene's navigation meshes are baked, and offers them to agents and queries while it is running.</summary>
public sealed class NavigationSurface : Component
{
    /// <summary>An agent's type is a place in this list.</summary>
    [Authored]
    public AgentType[] AgentTypes { get; set; } = [new()];

    /// <summary>The layers whose colliders are baked.</summary>
    [Authored]
    public LayerMask Layers { get; set; } = LayerMask.Everything;

    /// <summary>The size of the smallest detail that the bake sees; 0 for a third of the agent's radius.</summary>
    [Authored]
    public float CellSize { get; set; }

    /// <summary>The baked meshes. They lie in world space and do not follow the object.</summary>
    [Authored]
    public NavigationData? Data
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                NavigationWorld.NoteChange();
        }
    }

    /// <summary>Bakes the colliders of its scene as they stand and uses the result. An impossible agent type is an error.</summary>
    public NavigationData Bake()
    {
        Transform[] roots = SceneObject.Scene is { } scene ? [.. scene.Roots] : [Transform.Root];
        var scenery = Scenery.Gather(roots, Layers);
        return Data = new NavigationData([.. AgentTypes.Select(type => Baker.Bake(scenery, type, CellSize))]);
    }

    protected override void OnEnabled() => NavigationWorld.Add(this);

    protected override void OnDisabled() => NavigationWorld.Remove(this);
}
