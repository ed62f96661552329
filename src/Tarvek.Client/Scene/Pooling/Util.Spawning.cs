using Tarvek.Client.Character;
using Tarvek.Client.Scene.Pooling;
using Tarvek.Client.Script;
using Tarvek.Kits.Pooling;

namespace Tarvek.Client;

internal static partial class Util
{
    private const string EffectPool = "Effect";
    private const string BulletPool = "Bullet";
    private const string ModelPool = "Model";

    private static SpawnManager? Spawner => SpawnManager.instance;

    /// <summary>Makes a pool and a template from an asset that is loaded already; nil when the asset is missing.</summary>
    public static Pool? CreatePool(
        string poolName,
        string url,
        int preloadAmount,
        bool cullDespawned,
        int cullAbove,
        string sgroup,
        int cullDelay,
        bool bManageBySelf
    ) => Spawner?.CreatePool(poolName, url, preloadAmount, cullDespawned, cullAbove, sgroup, cullDelay, bManageBySelf);

    /// <summary>An instance of a pooled template at the origin; nil when the pool or the template is missing. Nothing is loaded.</summary>
    public static Transform? SpawnDirect(string poolName, string url) => Spawner?.SpawnDirect(poolName, url);

    /// <summary>The pool's template for the url; nil when it has none.</summary>
    public static Transform? GetPoolTemplate(string poolName, string url) => Spawner?.GetPoolTemplate(poolName, url);

    /// <summary>Spawns into a pool and calls back (id, instance), or (id, placeholder, true) when the asset is missing.</summary>
    public static void SpawnTransfrom(string poolName, string url, int luaFunc, bool bManageBySelf) =>
        Spawner?.Spawn(poolName, url, luaFunc, bManageBySelf);

    /// <summary>Returns an instance to a pool once; one without such a pool is destroyed.</summary>
    public static void DespawnTransform(string poolName, Transform? instance) =>
        Spawner?.DespawnByName(poolName, instance);

    /// <inheritdoc cref="DespawnTransform"/>
    public static void DespawnGameObject(string poolName, SceneObject? instance)
    {
        if (instance is not null)
            Spawner?.DespawnByName(poolName, instance.Transform);
    }

    /// <summary>Spawns an effect, which returns to its pool by itself; calls back (id, instance) when the id is not 0.</summary>
    public static void SpawnEffectTransform(string url, int luaFunc, bool bManageBySelf, int group) =>
        Spawner?.SpawnEffect(EffectPool, url, luaFunc, bManageBySelf, group);

    /// <summary>
    /// Spawns an effect at a world position and Euler angles, then under <paramref name="parent"/> with a uniform scale, and
    /// calls back (id, instance); an effect whose parent was destroyed meanwhile goes straight back.
    /// </summary>
    public static void SpawnEffectTransformEx(
        string url,
        int luaFunc,
        Transform? parent,
        float x,
        float y,
        float z,
        float rx,
        float ry,
        float rz,
        float scale,
        int group
    )
    {
        var hadParent = parent is not null;
        Spawner?.SpawnEffectEx(EffectPool, url, Place, Missing, bManageBySelf: false, group);

        void Missing(Transform placeholder)
        {
            if (luaFunc != 0)
                GlobalCallback.CallbackWithIdx(luaFunc, placeholder, true);
        }

        void Place(Transform instance)
        {
            if (hadParent && !parent.IsAlive())
                Spawner?.DespawnByName(EffectPool, instance);
            else
            {
                instance.Position = new Vector3(x, y, z);
                instance.EulerAngles = new Vector3(rx, ry, rz);
                if (hadParent)
                    instance.SetParent(parent);
                instance.LocalScale = new Vector3(scale);
                instance.SceneObject.SetActive(true);
            }
            if (luaFunc != 0)
                GlobalCallback.CallbackWithIdx(luaFunc, instance);
        }
    }

    public static void DespawnEffectTransform(Transform? instance) => Spawner?.DespawnByName(EffectPool, instance);

    public static void DespawnEffectGameObject(SceneObject? instance)
    {
        if (instance is not null)
            Spawner?.DespawnByName(EffectPool, instance.Transform);
    }

    /// <summary>Despawns, through its despawner, every direct child that has one.</summary>
    public static void DespawnEffectTranformChildren(Transform? parent)
    {
        if (parent is null)
            return;

        // Despawning moves the children away, so walk a copy.
        foreach (var child in parent.Children.ToArray())
            child.GetComponent<GObjectDespawner>()?.Despawn();
    }

    /// <summary>Spawns a projectile into the pool "Bullet"; calls back (id, instance).</summary>
    public static void SpawnBulletTransform(string url, int luaFunc, bool bManageBySelf) =>
        Spawner?.Spawn(BulletPool, url, luaFunc, bManageBySelf);

    public static void DespawnBulletTransform(Transform? instance) => Spawner?.DespawnByName(BulletPool, instance);

    public static void DespawnBulletGameObject(SceneObject? instance)
    {
        if (instance is not null)
            Spawner?.DespawnByName(BulletPool, instance.Transform);
    }

    /// <summary>Despawns every effect of a group that is not back in its pool.</summary>
    public static void DespawnByGroup(int group) => GObjectDespawner.DespawnByGroup(group);

    /// <summary>Despawns every instance of a pool but those of the templates named, separated by "|".</summary>
    public static void DespawnAllByIgnore(string poolName, string names)
    {
        PoolRegistry.Find(poolName)?.DespawnAllByIgnore(names);
        if (poolName == EffectPool)
            GObjectDespawner.ClearList();
    }

    /// <summary>Destroys every template of a pool, with its instances, but those named, separated by "|".</summary>
    public static void DestroyAllByIgnore(string poolName, string names)
    {
        PoolRegistry.Find(poolName)?.DestroyAllByIgnore(names);
        Spawner?.Unload();
        if (poolName == EffectPool)
            GObjectDespawner.ClearList();
    }

    /// <summary>Destroys the avatar templates of the pool "Model", but those whose load is still running.</summary>
    public static void DestroyModelPool() =>
        PoolRegistry.Find(ModelPool)?.DestroyAllByIgnore(CharacterGenerator.IgnoredPoolsNameSet);
}
