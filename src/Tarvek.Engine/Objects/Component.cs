namespace Tarvek.Engine.Objects;

/// <summary>
/// A piece of state or behaviour on a <see cref="Objects.SceneObject"/>. Override the hooks you need: one that is not
/// overridden is never scheduled, and one that throws is logged while the frame goes on.
/// </summary>
public abstract partial class Component : EngineObject
{
    private bool created;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of the scene object.</summary>
    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>The component's own switch. A disabled component gets no step hooks but still answers calls and messages.</summary>
    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled on an active object: true from its enabled hook until its disabled hook.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentTraits Traits { get; private set; } = null!;

    /// <summary>The step lists that hold this component at present.</summary>
    internal Hooks Scheduled { get; set; }

    internal bool AwaitsFirstFrame { get; private set; }

    /// <inheritdoc cref="SceneObject.GetComponent{T}"/>
    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    /// <inheritdoc cref="SceneObject.GetComponentInParent{T}"/>
    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInParent<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetComponentInChildren{T}"/>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetComponentsInChildren{T}(bool)"/>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Runs once, as soon as the component is on an active object, enabled or not: usually inside the call that adds it.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the component's first step hook of any kind.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Runs 50 times a second of game time, before physics.</summary>
    protected internal virtual void FixedStep() { }

    protected internal virtual void Update() { }

    /// <summary>Runs after updates, routines and animation have moved everything.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Runs when the component stops. If its object was switched off, that already reads as inactive.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Runs last, and only if <see cref="OnCreated"/> did.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Runs on a running component when its object or an ancestor got another parent.</summary>
    protected internal virtual void OnParentChanged() { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>Runs before the scene is torn down at the end of the program.</summary>
    protected internal virtual void OnApplicationQuit() { }

    internal void Attach(SceneObject owner)
    {
        SceneObject = owner;
        Traits = ComponentTraits.Of(GetType());
        AwaitsFirstFrame = Traits.Hooks.HasFlag(Hooks.FirstFrame);
    }

    /// <summary>Runs whichever hooks bring the component in line with its switches. Hooks may flip those again.</summary>
    internal void Refresh()
    {
        if (SceneObject is null)
            return;

        if (!created && CanRun)
        {
            created = true;
            Guard.Run(static component => component.OnCreated(), this);
        }

        if (IsRunning == (Enabled && CanRun))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            ComponentSchedule.Add(this);
            Guard.Run(static component => component.OnEnabled(), this);
        }
        else
        {
            Guard.Run(static component => component.OnDisabled(), this);
        }
    }

    internal void RunFirstFrame()
    {
        AwaitsFirstFrame = false;
        OnFirstFrame();
    }

    internal void RunDestroyedHook()
    {
        MarkEnding();
        Refresh();
        StopAllRoutines();
        CancelCalls();
        if (!created)
            return;

        created = false;
        Guard.Run(static component => component.OnDestroyed(), this);
    }

    private bool CanRun => SceneObject.ActiveInHierarchy && !IsEnding;

    private protected sealed override void TearDown()
    {
        RunDestroyedHook();
        SceneObject.Remove(this);
    }
}
