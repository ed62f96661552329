namespace Tarvek.Engine.Objects;

/// <summary>A named node of the scene graph: a <see cref="Objects.Transform"/> and the components that give it meaning.</summary>
public sealed partial class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";

    /// <summary>Creates an active, empty object at the root of the active scene.</summary>
    public SceneObject(string name = "Object")
        : this(name, World.ActiveScene) { }

    /// <summary>Creates an active, empty object at the origin of <paramref name="parent"/>, on its layer.</summary>
    public SceneObject(string name, Transform parent)
        : this(name, scene: null)
    {
        Layer = parent.SceneObject.Layer;
        Transform.SetParent(parent, keepWorldPose: false);
    }

    private SceneObject(string name, LoadedScene? scene)
    {
        Name = name;
        Transform = new Transform();
        Transform.Attach(this);
        components = [Transform];
        Transform.BecomeRoot(scene);
        ActiveInHierarchy = scene is not null;
    }

    public override string Name { get; set; }

    public Transform Transform { get; }

    public string Tag { get; set; } = Untagged;

    /// <summary>
    /// One of the 32 <see cref="Layers"/>, which cameras, lights and rays select by mask. A number outside them, such
    /// as the -1 of a layer name that the game does not define, is reported and changes nothing.
    /// </summary>
    public int Layer
    {
        get;
        set
        {
            if (value is not (>= 0 and < Layers.Count))
            {
                Log.Error($"'{Name}' cannot go on layer {value}: a layer is a number from 0 to 31");
                return;
            }
            if (field == value)
                return;

            field = value;
            foreach (var component in components)
            {
                if (component is ILayerWatcher watcher)
                    watcher.OnLayerChanged();
            }
        }
    }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in a scene, and it and all its ancestors are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The scene that holds the object; null while it is dormant.</summary>
    public LoadedScene? Scene => Transform.Root.RootScene;

    /// <summary>
    /// Creates an object outside every scene. It and its descendants get no hooks until it is given a parent in a scene
    /// or moved to one: this is how trees are assembled before they come alive, and how templates stay asleep.
    /// </summary>
    public static SceneObject CreateDormant(string name) => new(name, scene: null);

    /// <summary>Switches the object on or off. The hooks of everything affected run before this returns.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsEnding)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes the object a root of <paramref name="scene"/>, where it stands.</summary>
    public void MoveToScene(LoadedScene scene) => Transform.MoveTo(parent: null, scene, keepWorldPose: true);

    /// <summary>Keeps the tree that this object is in when other scenes are loaded.</summary>
    public void SurviveSceneLoads() => Transform.Root.SceneObject.MoveToScene(World.PersistentScene);

    /// <summary>Puts the object and all its descendants on one layer.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.SceneObject.SetLayerOfTree(layer);
    }

    /// <summary>Settles the whole subtree's activity first, so that every hook sees the final state.</summary>
    internal void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        using var _ = PooledList<Component>.Borrow(out var affected);
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeActive =>
        ActiveSelf && !IsEnding && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? Transform.RootScene is not null);

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (var component in Components)
        {
            affected.Add(component);
            if (!ActiveInHierarchy)
                component.StopAllRoutines();
        }
        foreach (var child in Transform.Children)
            child.SceneObject.SpreadActivity(affected);
    }

    private protected override void TearDown()
    {
        RefreshActivity();

        // Gathered only now, because a disabled hook may have rescued its object by giving it another parent.
        using var _ = PooledList<Component>.Borrow(out var doomed);
        GetComponentsInChildren(doomed, includeInactive: true);
        foreach (var component in doomed)
            component.SceneObject.MarkEnding();
        foreach (var component in doomed)
            component.RunDestroyedHook();

        Transform.Unlink();
        foreach (var component in doomed)
        {
            component.MarkDestroyed();
            component.SceneObject.MarkDestroyed();
        }
    }
}
