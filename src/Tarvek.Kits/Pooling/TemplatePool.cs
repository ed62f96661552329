namespace Tarvek.Kits.Pooling;

/// <summary>
/// The instances of one template inside a <see cref="Pool"/>: those handed out, and those put back to be handed out
/// again. It can make some ahead of need, keep their number down once they are no longer used, and cap it.
/// </summary>
public sealed class TemplatePool
{
    private readonly List<Transform> spawned = [];
    private readonly List<Transform> despawned = [];
    private float cullAt = -1;

    /// <summary>The object that instances are copies of. Its name is the template's name.</summary>
    [Authored]
    public Transform? Template { get; set; }

    /// <summary>How many instances are made as soon as the template pool joins a pool.</summary>
    [Authored]
    public int PreloadAmount { get; set; }

    /// <summary>Whether unused instances beyond <see cref="CullAbove"/> are destroyed.</summary>
    [Authored]
    public bool CullDespawned { get; set; }

    /// <summary>The number of instances, used or not, above which unused ones are culled.</summary>
    [Authored]
    public int CullAbove { get; set; } = 50;

    /// <summary>Seconds between an instance's return and the culling that it starts.</summary>
    [Authored]
    public float CullDelay { get; set; } = 60;

    [Authored]
    public int CullMaxPerPass { get; set; } = 5;

    /// <summary>Whether at most <see cref="LimitAmount"/> instances may exist; a spawn beyond that gives nothing.</summary>
    [Authored]
    public bool LimitInstances { get; set; }

    [Authored]
    public int LimitAmount { get; set; } = 100;

    /// <summary>Instances belong to their users: mass despawns pass them over, and destroying the template pool spares them.</summary>
    [Authored]
    public bool manageBySelf { get; set; }

    /// <summary>Returned instances stay active.</summary>
    [Authored]
    public bool keepActive { get; set; }

    public Pool? Pool { get; private set; }

    public string Name => Template.OrNull()?.Name ?? "";

    /// <summary>The instances handed out; destroyed ones may linger until the next count.</summary>
    public IReadOnlyList<Transform> Spawned => spawned;

    public IReadOnlyList<Transform> Despawned => despawned;

    /// <summary>The living instances, used or not.</summary>
    public int TotalCount
    {
        get
        {
            Prune(spawned);
            Prune(despawned);
            return spawned.Count + despawned.Count;
        }
    }

    internal bool CullIsDue => cullAt >= 0 && Time.Now >= cullAt;

    internal void Attach(Pool pool)
    {
        Pool = pool;
        for (
            var made = TotalCount;
            made < PreloadAmount && MakeInstance(Vector3.Zero, Quaternion.Identity, pool.Group) is { } instance;
            made++
        )
            TakeBack(instance);
    }

    /// <summary>A returned instance moved into place, or a new one; null when the template is gone or the limit is reached.</summary>
    /// <param name="parent">Null for a root of the active scene.</param>
    internal Transform? Take(Vector3 position, Quaternion rotation, Transform? parent)
    {
        while (despawned.Count > 0)
        {
            var reused = despawned[^1];
            despawned.RemoveAt(despawned.Count - 1);
            if (!reused.IsAlive())
                continue;

            reused.SetParent(parent, keepWorldPose: false);
            if (parent is null)
                reused.SceneObject.MoveToScene(World.ActiveScene);
            reused.SetPositionAndRotation(position, rotation);
            spawned.Add(reused);
            return reused;
        }

        if (LimitInstances && TotalCount >= LimitAmount)
            return null;

        var made = MakeInstance(position, rotation, parent);
        if (made is not null)
            spawned.Add(made);
        return made;
    }

    /// <summary>Puts an instance back among the unused ones; false when it was not handed out by this template pool.</summary>
    internal bool Return(Transform instance)
    {
        if (!spawned.Remove(instance))
            return false;

        TakeBack(instance);
        if (CullDespawned && cullAt < 0 && TotalCount > CullAbove)
            cullAt = Time.Now + CullDelay;
        return true;
    }

    /// <summary>Drops an instance that was destroyed while it was out.</summary>
    internal void Forget(Transform instance) => spawned.Remove(instance);

    internal bool HasReturned(Transform instance) => despawned.Contains(instance);

    /// <summary>Destroys surplus unused instances, the longest unused first, and schedules the next pass if some remain.</summary>
    internal void Cull()
    {
        cullAt = -1;
        for (var culled = 0; culled < CullMaxPerPass && despawned.Count > 0 && TotalCount > CullAbove; culled++)
        {
            var oldest = despawned[0];
            despawned.RemoveAt(0);
            oldest.SceneObject.DestroyNow();
        }
        if (TotalCount > CullAbove && despawned.Count > 0)
            cullAt = Time.Now + CullDelay;
    }

    /// <summary>Destroys the unused instances and, unless they belong to their users, the used ones. The template stays.</summary>
    internal void DestroyInstances()
    {
        foreach (var instance in despawned)
            instance.OrNull()?.SceneObject.DestroyNow();
        despawned.Clear();
        if (!manageBySelf)
        {
            foreach (var instance in spawned.ToArray())
                instance.OrNull()?.SceneObject.DestroyNow();
        }
        spawned.Clear();
        Pool = null;
    }

    private Transform? MakeInstance(Vector3 position, Quaternion rotation, Transform? parent) =>
        Template.OrNull()?.SceneObject.Clone(position, rotation, parent).Transform;

    private void TakeBack(Transform instance)
    {
        if (!keepActive && instance.SceneObject.ActiveSelf)
            instance.SceneObject.SetActive(false);
        despawned.Add(instance);
    }

    private static void Prune(List<Transform> instances) => instances.RemoveAll(static instance => !instance.IsAlive());
}
