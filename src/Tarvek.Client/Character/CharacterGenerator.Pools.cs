using Tarvek.Client.Assets;
using Tarvek.Kits.Pooling;

namespace Tarvek.Client.Character;

internal static partial class CharacterGenerator
{
    public const string ModelPoolName = "Model";

    private const int ModelPreload = 1;
    private const int ModelCullAbove = 3;
    private const float ModelCullDelay = 1;
    private const int ModelCullMaxPerPass = 1;

    /// <summary>The pool of avatar templates, made on first need. Its instances spawned without a parent are scene roots.</summary>
    public static Pool ModelPool => PoolRegistry.Find(ModelPoolName) is { } pool ? pool : CreateModelPool();

    /// <summary>
    /// Hands <paramref name="callback"/> the pool "Model" once it holds a template pool named <paramref name="poolName"/>,
    /// loading <paramref name="url"/> for it when needed; null when the asset is missing.
    /// </summary>
    public static void CreatePool(string poolName, string url, int preloadAmount, Action<Pool?> callback)
    {
        if (PoolRegistry.Find(ModelPoolName) is { } existing && existing.HasTemplate(poolName))
        {
            callback(existing);
            return;
        }

        AddIgnoredPoolName(poolName);
        AssetManager.Instance.Down(url, _ => OnPoolAssetLoaded(poolName, url, preloadAmount, callback), null, true);
    }

    /// <summary>Makes a hidden template of a model under the pool "Model", in a template pool that leaves its instances to their users.</summary>
    internal static void AddModelTemplate(Pool pool, SceneObject template, string name, int preloadAmount)
    {
        template.SetActive(false);
        template.Name = name;
        template.Transform.SetParent(null, keepWorldPose: false);
        pool.Add(
            new TemplatePool
            {
                Template = template.Transform,
                PreloadAmount = preloadAmount,
                CullDespawned = true,
                CullAbove = ModelCullAbove,
                CullDelay = ModelCullDelay,
                CullMaxPerPass = ModelCullMaxPerPass,
                manageBySelf = true,
            }
        );
        template.Transform.SetParent(pool.Transform, keepWorldPose: false);
    }

    /// <summary>Puts an instance back into the template pool of "Model" that handed it out, or destroys it.</summary>
    internal static void ReturnToModelPool(Transform? instance)
    {
        if (!instance.IsAlive())
            return;

        var pool = PoolRegistry.Find(ModelPoolName);
        if (pool?.FindTemplatePool(instance) is { } templatePool)
            pool.Despawn(templatePool, instance, pool.Transform);
        else
            instance.SceneObject.DestroyNow();
    }

    private static void OnPoolAssetLoaded(string poolName, string url, int preloadAmount, Action<Pool?> callback)
    {
        var pool = ModelPool;
        RemoveIgnoredPoolName(poolName);
        if (pool.HasTemplate(poolName))
        {
            Resource.UnloadAsset(url, false, true);
            callback(pool);
            return;
        }

        if (Resource.Load(url) is not SceneObject asset)
        {
            Log.Warning($"CreatePool, resource no found: url={url}");
            Resource.UnloadAsset(url, false, true);
            callback(null);
            return;
        }

        var template = asset.CloneDormant();
        Resource.UnloadAsset(url, false, true);
        AddModelTemplate(pool, template, poolName, preloadAmount);
        callback(pool);
    }

    private static Pool CreateModelPool()
    {
        var pool = PoolRegistry.Create(ModelPoolName, persistent: true);
        pool.ParentsUnderGroup = false;
        return pool;
    }
}
