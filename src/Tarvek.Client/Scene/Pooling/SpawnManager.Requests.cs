/*
 * Turns a spawn request into an instance taken from a pool and given to whoever asked. A request
 * whose template is pooled goes straight to the hand-over; any other waits for its bundle, and the
 * first to finish builds the template that the others then reuse. The hand-over clears the despawn
 * flags left from the last use, which would block the next despawn, and the request's kind decides
 * when the callback runs. A missing asset yields a bare placeholder object for the callback.
 */
using Tarvek.Client.Assets;
using Tarvek.Client.Scene.Effects;
using Tarvek.Client.Script;
using Tarvek.Kits.Pooling;

namespace Tarvek.Client.Scene.Pooling;

internal sealed partial class SpawnManager
{
    /// <summary>
    /// With a pooled template the callback runs before this returns; otherwise it runs once the
    /// load completes, so callers must cope with both orders.
    /// </summary>
    private void Request(in SpawnRequest request)
    {
        if (PoolRegistry.Find(request.PoolName) is { } pool && pool.HasTemplate(request.Url))
        {
            HandOver(pool, request);
            return;
        }
        LoadTemplate(request);
    }

    // Apart from the fast path, which would otherwise pay for the closure too.
    private void LoadTemplate(SpawnRequest request) =>
        AssetManager.Instance.Down(request.Url, _ => OnTemplateLoaded(request), null, bUpToDate: true);

    private void OnTemplateLoaded(in SpawnRequest request)
    {
        // Looked up again, since another request may have made the pool during the load.
        var pool = PoolRegistry.Find(request.PoolName) ?? CreatePoolObject(request.PoolName);
        if (pool.HasTemplate(request.Url))
        {
            // An earlier request for the same template finished first.
            Resource.UnloadAsset(request.Url, false, true);
            HandOver(pool, request);
            return;
        }

        if (LoadTemplateAsset(request.Url) is not { } asset)
        {
            if (request.Kind == SpawnKind.EffectHandedOverFirst || request.HasCallback)
                HandOverPlaceholder(request);
            return;
        }

        // A plain request with id 0 and no callback preloads 0 instances, and the hand-over then
        // stops at WantsInstance: it only warms the pool.
        var templatePool = new TemplatePool
        {
            PreloadAmount = request.HasCallback || request.Kind == SpawnKind.EffectHandedOverFirst ? 1 : 0,
            CullDespawned = true,
            CullAbove = ABOVE_COUNT,
            CullDelay = CULL_DELAY,
            CullMaxPerPass = CULL_MAX_PERPASS,
            manageBySelf = request.ManageBySelf,
        };
        AddTemplate(pool, templatePool, asset, request.Url, pool.Transform, hidden: true);
        HandOver(pool, request);
    }

    private void HandOver(Pool pool, in SpawnRequest request)
    {
        if (!request.WantsInstance)
            return;
        if (pool.Spawn(request.Url, Vector3.Zero, Quaternion.Identity) is not { } instance)
            return;

        if (request.Kind == SpawnKind.Plain)
            HandOverPlain(instance, request);
        else
            HandOverEffect(instance, request);
    }

    private static void HandOverPlain(Transform instance, in SpawnRequest request)
    {
        if (instance.GetComponent<GObjectDespawner>() is { } despawner)
        {
            // A native callback takes the instance as it is, but the last use's despawn must not stay behind.
            if (request.LuaFunc != 0)
                despawner.Reset();
            else
                despawner.ClearDespawnState();
        }
        instance.SceneObject.SetActive(true);
        Deliver(instance, request, placeholder: false);
    }

    private static void HandOverEffect(Transform instance, in SpawnRequest request)
    {
        var despawner =
            instance.GetComponent<GObjectDespawner>() ?? instance.SceneObject.AddComponent<GParticleAutoDespawner>();
        // Either branch must clear bBackPool before the callback, or a true left from the last use
        // would end the hand-over below before the restart.
        if (request.ManageBySelf)
            despawner.ClearDespawnState();
        else
            despawner.Reset();

        if (request.Kind == SpawnKind.EffectHandedOverFirst)
        {
            Deliver(instance, request, placeholder: false);
            // The callback may have sent the instance back already; restarting it would play it inside its pool.
            if (despawner.bBackPool || !instance.IsAlive())
                return;
        }

        // Set before the restart, which lists the despawner for DespawnByGroup only when its group
        // is not 0.
        despawner.group = request.Group;
        despawner.Restart();
        // By now the despawner is listed, so a callback that sends the instance back takes it off
        // the list again through Stop.
        if (request.Kind == SpawnKind.Effect)
            Deliver(instance, request, placeholder: false);
    }

    private static void HandOverPlaceholder(in SpawnRequest request)
    {
        var placeholder = new SceneObject(PlaceholderName).Transform;
        Deliver(placeholder, request, placeholder: true);
    }

    /// <summary>
    /// Without a Missing callback the ordinary one gets the placeholder and nothing marks it as
    /// such; a script callback is told by the extra true.
    /// </summary>
    private static void Deliver(Transform instance, in SpawnRequest request, bool placeholder)
    {
        (placeholder ? request.Missing ?? request.Callback : request.Callback)?.Invoke(instance);
        if (request.LuaFunc == 0)
            return;

        if (placeholder)
            GlobalCallback.CallbackWithIdx(request.LuaFunc, instance, true);
        else
            GlobalCallback.CallbackWithIdx(request.LuaFunc, instance);
    }

    private static Pool CreatePoolObject(string poolName) => PoolRegistry.Create(poolName, persistent: true);

    /// <summary>The scene-object asset at <paramref name="url"/>, or null after the warning that it is missing.</summary>
    private static SceneObject? LoadTemplateAsset(string url)
    {
        // An asset of another type counts as missing too.
        if (Resource.Load(url) is SceneObject asset)
            return asset;

        Log.Warning($"Spawn, resource no found: url={url}");
        return null;
    }

    /// <summary>Copies a loaded asset into a new template, releasing the bundle reference that the load took.</summary>
    private static void AddTemplate(
        Pool pool,
        TemplatePool templatePool,
        SceneObject asset,
        string url,
        Transform parent,
        bool hidden = false
    )
    {
        if (hidden)
            asset.SetActive(false);
        var template = asset.CloneDormant();
        // Released only after the copy is made, as the copy is taken from the loaded asset.
        Resource.UnloadAsset(url, false, true);
        template.Name = url;
        template.Transform.SetParent(parent, keepWorldPose: false);
        templatePool.Template = template.Transform;
        pool.Add(templatePool);
    }
}
