namespace Tarvek.Kits.Pooling;

/// <summary>
/// A named store of scene objects that are handed out and put back instead of being made and destroyed. It holds a
/// <see cref="TemplatePool"/> for each template, found by the template's name. Unused instances wait under the pool's
/// group: its own object, or a hidden child once <see cref="SetSGroup"/> has named one.
/// </summary>
/// <remarks>
/// Spawning sends no message and activates nothing that it reuses: the caller decides when an instance shows. An
/// instance that is destroyed while it is out is simply forgotten.
/// </remarks>
public sealed class Pool : Component
{
    private readonly List<TemplatePool> templatePools = [];
    private readonly Dictionary<string, TemplatePool> templates = [];
    private readonly Dictionary<Transform, TemplatePool> owners = [];
    private readonly List<Transform> spawned = [];
    private int pruneAt = 64;
    private Transform? group;

    /// <summary>Raised whenever an instance goes back into any pool, however that came about.</summary>
    public static event Action<Transform>? InstanceReturned;

    /// <summary>The name that <see cref="PoolRegistry"/> finds the pool by; the object's name when left empty.</summary>
    [Authored]
    public string PoolName
    {
        get => string.IsNullOrEmpty(field) ? SceneObject.Name : field;
        set;
    } = "";

    /// <summary>Template pools set up with the scene, which join when the pool is created.</summary>
    [Authored]
    public List<TemplatePool> Templates { get; set; } = [];

    /// <summary>Whether an instance spawned without a parent goes under the group; otherwise it is a root of the active scene.</summary>
    [Authored]
    public bool ParentsUnderGroup { get; set; } = true;

    /// <summary>The name of the hidden group object, or empty.</summary>
    public string sgroup { get; private set; } = "";

    /// <summary>Where unused instances wait, and where instances spawned without a parent go.</summary>
    public Transform Group => group.OrNull() ?? Transform;

    public IReadOnlyList<TemplatePool> TemplatePools => templatePools;

    /// <summary>The instances that are out, in the order they went out; destroyed ones may linger.</summary>
    public IReadOnlyList<Transform> Spawned => spawned;

    /// <summary>Names a hidden group object under the pool, which from now on holds the unused instances.</summary>
    public void SetSGroup(string v)
    {
        sgroup = v ?? "";
        if (string.IsNullOrEmpty(v))
            return;

        var holder = new SceneObject(v, Transform);
        holder.SetActive(false);
        group = holder.Transform;
    }

    /// <summary>Whether a template of this name is in the pool.</summary>
    public bool HasTemplate(string? name) => name is not null && templates.ContainsKey(name);

    public TemplatePool? GetTemplatePool(string? name) => name is null ? null : templates.GetValueOrDefault(name);

    public Transform? GetTemplate(string? name) => GetTemplatePool(name)?.Template.OrNull();

    /// <summary>Adds a template pool, which makes its preloaded instances now.</summary>
    public void Add(TemplatePool templatePool)
    {
        if (!templatePool.Template.IsAlive())
            throw new ArgumentException("A template pool needs a template.", nameof(templatePool));

        templatePools.Add(templatePool);
        templates[templatePool.Name] = templatePool;
        templatePool.Attach(this);
    }

    /// <summary>
    /// An instance of the named template at a world pose, under <paramref name="parent"/>, or else under the group or at
    /// the root of the active scene as <see cref="ParentsUnderGroup"/> says; null without one.
    /// </summary>
    public Transform? Spawn(string name, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        GetTemplatePool(name) is { } templatePool ? Spawn(templatePool, position, rotation, parent) : null;

    public Transform? Spawn(TemplatePool templatePool, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        if (templatePool.Pool != this)
            return null;

        // Instances destroyed while out, with a hierarchy they were hung in, would stay in memory as long as the lists
        // hold them. A spawn that must make a copy costs far more than the look, so that is when they are let go of.
        if (templatePool.Despawned.Count == 0)
            Prune();
        var home = parent.OrNull() ?? (ParentsUnderGroup ? Group : null);
        if (templatePool.Take(position, rotation, home) is not { } instance)
            return null;

        owners[instance] = templatePool;
        spawned.Add(instance);
        if (spawned.Count >= pruneAt)
            Prune();
        return instance;
    }

    /// <summary>
    /// Puts an instance back into the template pool that handed it out. One that is already back is left alone; one that no
    /// template pool of this pool handed out is destroyed.
    /// </summary>
    public void Despawn(Transform? instance)
    {
        if (!instance.IsAlive())
        {
            if (FindTemplatePool(instance) is { } owner)
            {
                owner.Forget(instance!);
                Forget(instance!);
            }
            return;
        }

        if (FindTemplatePool(instance) is { } templatePool)
            Return(templatePool, instance);
        else if (!HasReturned(instance))
            instance.SceneObject.DestroyNow();
    }

    /// <summary>As <see cref="Despawn(Transform?)"/>, under <paramref name="parent"/>, keeping the instance where it stands.</summary>
    public void Despawn(Transform? instance, Transform parent)
    {
        if (!instance.IsAlive())
            return;

        if (FindTemplatePool(instance) is not null)
            instance.SetParent(parent, keepWorldPose: true);
        Despawn(instance);
    }

    /// <summary>The quick despawn of a caller that already knows the template pool.</summary>
    public void Despawn(TemplatePool templatePool, Transform? instance, Transform parent)
    {
        if (!instance.IsAlive())
            return;

        instance.SetParent(parent, keepWorldPose: true);
        Return(templatePool, instance);
    }

    /// <summary>The template pool that handed out this instance, if it is still out.</summary>
    public TemplatePool? FindTemplatePool(Transform? instance) =>
        instance is not null && owners.TryGetValue(instance, out var templatePool) ? templatePool : null;

    public bool IsSpawned(Transform? instance) => FindTemplatePool(instance) is not null;

    /// <summary>Puts back every instance that is out, except those of template pools that leave that to their users and those of the named templates.</summary>
    /// <param name="names">Template names separated by "|".</param>
    public void DespawnAllByIgnore(string? names)
    {
        var ignored = (names ?? "").Split('|');
        foreach (var instance in spawned.ToArray())
        {
            if (!instance.IsAlive() || FindTemplatePool(instance) is not { } templatePool)
                continue;
            if (templatePool.manageBySelf || Array.IndexOf(ignored, templatePool.Name) >= 0)
                continue;

            Despawn(instance, Transform);
        }
    }

    /// <summary>Destroys every template pool, with its template and instances, but those of the named templates.</summary>
    /// <param name="names">Template names separated by "|".</param>
    public void DestroyAllByIgnore(string? names) => DestroyAllByIgnore(new HashSet<string>((names ?? "").Split('|')));

    public void DestroyAllByIgnore(ISet<string> names)
    {
        string[] doomed =
        [
            .. templatePools.Select(templatePool => templatePool.Name).Where(name => !names.Contains(name)),
        ];
        foreach (var name in doomed)
        {
            templates.Remove(name);
            if (templatePools.Find(templatePool => templatePool.Name == name) is not { } templatePool)
                continue;

            foreach (var (instance, owner) in owners.ToArray())
            {
                if (owner == templatePool)
                    Forget(instance);
            }
            var template = templatePool.Template;
            templatePool.DestroyInstances();
            templatePools.Remove(templatePool);
            template.OrNull()?.SceneObject.DestroyNow();
        }
    }

    protected override void OnCreated()
    {
        PoolRegistry.Enter(this);
        foreach (var templatePool in Templates)
        {
            if (templatePool.Template.IsAlive())
                Add(templatePool);
        }
    }

    protected override void Update()
    {
        foreach (var templatePool in templatePools)
        {
            if (templatePool.CullIsDue)
                templatePool.Cull();
        }
    }

    protected override void OnDestroyed() => PoolRegistry.Leave(this);

    private bool HasReturned(Transform instance)
    {
        foreach (var templatePool in templatePools)
        {
            if (templatePool.HasReturned(instance))
                return true;
        }
        return false;
    }

    private void Return(TemplatePool templatePool, Transform instance)
    {
        Forget(instance);
        if (templatePool.Return(instance))
            InstanceReturned?.Invoke(instance);
    }

    private void Forget(Transform instance)
    {
        if (owners.Remove(instance))
            spawned.Remove(instance);
    }

    /// <summary>Forgets the instances that were destroyed while out, here and in their template pools.</summary>
    private void Prune()
    {
        foreach (var (instance, owner) in owners)
        {
            if (instance.IsAlive())
                continue;

            owners.Remove(instance);
            owner.Forget(instance);
        }
        spawned.RemoveAll(static instance => !instance.IsAlive());
        pruneAt = Math.Max(64, spawned.Count * 2);
    }
}
