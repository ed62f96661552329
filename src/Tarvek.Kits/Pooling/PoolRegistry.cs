namespace Tarvek.Kits.Pooling;

/// <summary>The pools of the run, by name. A pool enters itself when it is created and leaves when it is destroyed.</summary>
public static class PoolRegistry
{
    private static readonly Dictionary<string, Pool> pools = [];

    /// <summary>The pool of this name, or null.</summary>
    public static Pool? Find(string? name) =>
        name is not null && pools.TryGetValue(name, out var pool) && pool.IsAlive() ? pool : null;

    public static bool Contains(string? name) => Find(name) is not null;

    /// <summary>Makes a pool on an object of its own, which survives scene loads when <paramref name="persistent"/> is set.</summary>
    public static Pool Create(string name, bool persistent = true)
    {
        var holder = new SceneObject(name);
        if (persistent)
            holder.SurviveSceneLoads();
        return holder.Add(new Pool { PoolName = name });
    }

    internal static void Enter(Pool pool)
    {
        if (Find(pool.PoolName) is { } other && other != pool)
            Log.Warning($"A second pool is named '{pool.PoolName}'; the newer one is found by that name.");
        pools[pool.PoolName] = pool;
    }

    internal static void Leave(Pool pool)
    {
        if (pools.GetValueOrDefault(pool.PoolName) == pool)
            pools.Remove(pool.PoolName);
    }
}
