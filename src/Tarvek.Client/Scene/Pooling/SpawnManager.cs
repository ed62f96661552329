using Tarvek.Client.Assets;
using Tarvek.Client.Scene.Effects;
using Tarvek.Client.Script;
using Tarvek.Kits.Pooling;

namespace Tarvek.Client.Scene.Pooling;

/// <summary>
/// Spawns pooled objects by pool name and asset url, loading a template on first use, and counts down the timed
/// despawns after every frame. The game manager makes the one instance at start-up.
/// </summary>
[UpdateOrder(int.MaxValue)]
internal sealed partial class SpawnManager : Component
{
    /// <summary>The number of instances a first-use template keeps.</summary>
    public const int ABOVE_COUNT = 6;

    /// <summary>Seconds before unused instances beyond <see cref="ABOVE_COUNT"/> are culled.</summary>
    public const int CULL_DELAY = 10;

    public const int CULL_MAX_PERPASS = 10;

    public const string PlaceholderName = "dumy";

    private readonly Stack<LinkedListNode<DespawnInformation>> idlePool = [];
    private readonly LinkedList<DespawnInformation> despawnList = [];
    private bool countingDown;

    public static SpawnManager? instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Set once the spawn manager is destroyed, after which despawns are ignored.</summary>
    public bool bDestroyed { get; private set; }

    /// <summary>Spawns with a script callback id; nothing is spawned for id 0 once the template is pooled.</summary>
    public void Spawn(string poolName, string url, int luaFunc, bool bManageBySelf) =>
        Request(new SpawnRequest(SpawnKind.Plain, poolName, url, bManageBySelf, 0, luaFunc, null));

    /// <summary>Spawns with a callback; nothing is spawned without one once the template is pooled.</summary>
    public void Spawn(string poolName, string url, Action<Transform>? callback, bool bManageBySelf) =>
        Request(new SpawnRequest(SpawnKind.Plain, poolName, url, bManageBySelf, 0, 0, callback));

    /// <summary>Spawns an effect, which is restarted and returns to its pool by itself.</summary>
    public void SpawnEffect(string poolName, string url, int luaFunc, bool bManageBySelf, int group) =>
        Request(new SpawnRequest(SpawnKind.Effect, poolName, url, bManageBySelf, group, luaFunc, null));

    public void SpawnEffect(string poolName, string url, Action<Transform>? callback, bool bManageBySelf, int group) =>
        Request(new SpawnRequest(SpawnKind.Effect, poolName, url, bManageBySelf, group, 0, callback));

    /// <summary>As <see cref="SpawnEffect(string, string, Action{Transform}?, bool, int)"/>, handing the instance over before it restarts.</summary>
    public void SpawnEffectEx(string poolName, string url, Action<Transform> callback, bool bManageBySelf, int group) =>
        SpawnEffectEx(poolName, url, callback, missing: null, bManageBySelf, group);

    /// <param name="missing">Takes the placeholder in place of <paramref name="callback"/> when the asset is missing.</param>
    public void SpawnEffectEx(
        string poolName,
        string url,
        Action<Transform> callback,
        Action<Transform>? missing,
        bool bManageBySelf,
        int group
    ) =>
        Request(
            new SpawnRequest(
                SpawnKind.EffectHandedOverFirst,
                poolName,
                url,
                bManageBySelf,
                group,
                0,
                callback ?? throw new ArgumentNullException(nameof(callback)),
                missing
            )
        );

    /// <summary>An instance of a template that is pooled already, its despawner reset; null otherwise. Nothing is loaded.</summary>
    public Transform? SpawnDirect(string poolName, string url)
    {
        if (PoolRegistry.Find(poolName)?.Spawn(url, Vector3.Zero, Quaternion.Identity) is not { } spawned)
            return null;

        spawned.GetComponent<GObjectDespawner>()?.Reset();
        return spawned;
    }

    /// <summary>The pool's template for <paramref name="url"/>, or null.</summary>
    public Transform? GetPoolTemplate(string poolName, string url) => PoolRegistry.Find(poolName)?.GetTemplate(url);

    /// <summary>Makes a pool and a template pool from an asset that is loaded already; null when the asset is missing.</summary>
    public Pool? CreatePool(
        string poolName,
        string url,
        int preloadAmount,
        bool cullDespawned,
        int cullAbove,
        string sgroup,
        int cullDelay,
        bool bManageBySelf
    )
    {
        var pool = PoolRegistry.Find(poolName);
        if (pool?.HasTemplate(url) == true)
            return pool;

        if (pool is null)
        {
            pool = CreatePoolObject(poolName);
            pool.SetSGroup(sgroup);
        }
        if (pool.HasTemplate(url))
            return pool;

        if (LoadTemplateAsset(url) is not { } asset)
            return null;

        var templatePool = new TemplatePool
        {
            PreloadAmount = preloadAmount,
            CullDespawned = cullDespawned,
            CullAbove = cullAbove,
            CullDelay = cullDelay,
            CullMaxPerPass = CULL_MAX_PERPASS,
            manageBySelf = bManageBySelf,
        };
        AddTemplate(pool, templatePool, asset, url, pool.Group);
        return pool;
    }

    /// <summary>Puts an instance back into the named pool, or destroys it when there is no such pool.</summary>
    public void Despawn(string poolName, Transform? instance)
    {
        if (!instance.IsAlive())
            return;

        if (PoolRegistry.Find(poolName) is { } pool)
            pool.Despawn(instance);
        else
            instance.SceneObject.Destroy();
    }

    /// <inheritdoc cref="Despawn(string, Transform?)"/>
    public void Despawn(string poolName, string url, Transform? instance) => Despawn(poolName, instance);

    /// <summary>Returns an instance through its despawner, once, under the pool's group.</summary>
    public void DespawnByName(string poolName, Transform? instance)
    {
        if (bDestroyed || !instance.IsAlive())
            return;

        if (instance.GetComponent<GObjectDespawner>() is { } despawner)
        {
            if (despawner.bBackPool)
                return;

            despawner.bBackPool = true;
            despawner.Stop();
        }

        if (PoolRegistry.Find(poolName) is { } pool)
            pool.Despawn(instance, pool.Group);
        else
            instance.SceneObject.Destroy();
    }

    public void DespawnByType(EPoolTypes ptype, Transform? instance)
    {
        if (PoolNameOf(ptype) is { } poolName)
            DespawnByName(poolName, instance);
    }

    /// <summary>Despawns the despawner's object after <paramref name="delayTime"/> seconds; a second request for one object replaces the first.</summary>
    public void DespawnByTime(GObjectDespawner despawner, float delayTime)
    {
        if (bDestroyed)
            return;

        var target = despawner.SceneObject;
        if (FindPending(target) is { } pending)
        {
            (pending.despawner, pending.delay) = (despawner, delayTime);
            return;
        }

        var node = idlePool.TryPop(out var spare)
            ? spare
            : new LinkedListNode<DespawnInformation>(new DespawnInformation());
        (node.Value.despawner, node.Value.gameObject, node.Value.delay) = (despawner, target, delayTime);
        despawnList.AddLast(node);
    }

    /// <summary>Does nothing: pools outlive every scene.</summary>
    public void Unload() { }

    protected override void OnCreated()
    {
        instance = this;
        Pool.InstanceReturned += DropPending;
    }

    protected override void LateUpdate()
    {
        countingDown = true;
        var dt = Time.Delta;
        for (var node = despawnList.First; node is not null; )
        {
            var next = node.Next;
            var record = node.Value;
            if (record.gameObject is null || (record.delay -= dt) <= 0)
                Expire(node);
            node = next;
        }
        countingDown = false;
    }

    protected override void OnDestroyed()
    {
        Pool.InstanceReturned -= DropPending;
        bDestroyed = true;
        idlePool.Clear();
        despawnList.Clear();
    }

    internal static string? PoolNameOf(EPoolTypes ptype) =>
        ptype switch
        {
            EPoolTypes.Effect => "Effect",
            EPoolTypes.Bullet => "Bullet",
            _ => null,
        };

    private void Expire(LinkedListNode<DespawnInformation> node)
    {
        var record = node.Value;
        despawnList.Remove(node);
        idlePool.Push(node);
        if (record is { gameObject: { } target, despawner: { bBackPool: false } despawner } && target.IsAlive())
            DespawnByType(despawner.PollType, target.Transform);
        record.Clear();
    }

    private DespawnInformation? FindPending(SceneObject target)
    {
        for (var node = despawnList.First; node is not null; node = node.Next)
        {
            if (node.Value.gameObject == target)
                return node.Value;
        }
        return null;
    }

    /// <summary>
    /// An instance that went back by any way has no more use for the timer of its last user, which would otherwise take
    /// away its next use. During the countdown the record is only marked, for the walk to remove.
    /// </summary>
    private void DropPending(Transform returned)
    {
        for (var node = despawnList.First; node is not null; node = node.Next)
        {
            if (node.Value.gameObject != returned.SceneObject)
                continue;

            if (countingDown)
                node.Value.gameObject = null;
            else
            {
                despawnList.Remove(node);
                node.Value.Clear();
                idlePool.Push(node);
            }
            return;
        }
    }
}
