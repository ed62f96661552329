using Tarvek.Client.Assets;
using Tarvek.Client.Script;
using Tarvek.Kits.Pooling;

namespace Tarvek.Client.Character;

internal static partial class CharacterGenerator
{
    /// <summary>
    /// Spawns the outfit of a skeleton and parts from "Model", dressing and pooling it first when it is new, and calls back
    /// (id, owner, model). An owner that is gone by then gets nothing, but the outfit is still pooled.
    /// </summary>
    public static void SpawnAvatarCommon(
        SceneObject? owner,
        string skeletonRes,
        LuaTable? resList,
        int luafunc,
        string modelName,
        bool bFadeIn
    )
    {
        var order = new AvatarOrder(owner, skeletonRes, PartTable.Parse(resList), luafunc, modelName, bFadeIn);
        order.Owner ??= InstantiateBuiltIn(CommonAvatarPath);
        order.Outfit = OutfitName.Of(skeletonRes, order.Parts.Values);

        if (PoolRegistry.Find(ModelPoolName) is { } pool && pool.HasTemplate(order.Outfit))
            FinishPooled(order, pool);
        else if (IsStreaming)
            LoadPartsThen(order, () => OnAllPartsLoaded(order));
        else
            SpawnAvatarLocalCommon(order);
    }

    /// <summary>Builds a new outfit at once from the built-in assets and pools it.</summary>
    private static void SpawnAvatarLocalCommon(AvatarOrder order)
    {
        if (string.IsNullOrEmpty(order.SkeletonRes) || Resource.Load(order.SkeletonRes) is not SceneObject skeleton)
        {
            FinishPooled(order, null);
            return;
        }

        var owner = order.Owner.OrNull();
        var model = skeleton.Clone(owner?.Transform);
        model.Name = order.ModelName;
        model.Tag = owner?.Tag ?? model.Tag;
        // The new instance itself: looked up by name, an old model of the owner would be dressed instead.
        foreach (var (key, part) in order.Parts)
        {
            if (!string.IsNullOrEmpty(part.partRes))
                DressLocal(model.Transform, key, part.partRes, part, bFadeIn: false);
        }

        var pool = ModelPool;
        AddModelTemplate(pool, model, order.Outfit, ModelPreload);
        FinishPooled(order, pool);
    }

    private static void OnAllPartsLoaded(AvatarOrder order)
    {
        var poolName = order.Parts.Count == 0 ? order.Outfit : order.SkeletonRes;
        CreatePool(poolName, order.SkeletonRes, ModelPreload, pool => DressNewOutfit(order, pool));
    }

    private static void DressNewOutfit(AvatarOrder order, Pool? pool)
    {
        if (pool is null || pool.HasTemplate(order.Outfit))
        {
            // Another order for the same outfit finished first, or there is no skeleton to dress.
            ReleasePartBundles(order);
            FinishPooled(order, pool);
            return;
        }

        if (
            pool.Spawn(order.SkeletonRes, Vector3.Zero, Quaternion.Identity, order.Owner.OrNull()?.Transform)
            is not { } model
        )
        {
            ReleasePartBundles(order);
            FinishPooled(order, null);
            return;
        }

        foreach (var (key, part) in order.Parts)
        {
            if (Resource.Load(part.partRes) is SceneObject asset)
                Generate_ReCombine(model, key, asset.Clone().Transform, part);
            else
                Log.Error($"Failed to load part, url={part.partRes}");
            Resource.UnloadAsset(part.partRes, false, true);
        }
        AddModelTemplate(pool, model.SceneObject, order.Outfit, ModelPreload);
        FinishPooled(order, pool);
    }

    private static void FinishPooled(AvatarOrder order, Pool? pool)
    {
        if (order.Owner.OrNull() is not { } owner)
            return;

        var model = pool?.Spawn(order.Outfit, Vector3.Zero, Quaternion.Identity, owner.Transform);
        if (model is not null)
        {
            model.Name = order.ModelName;
            PlaceUnder(model, owner.Transform);
            model.SceneObject.SetActive(true);
            Fade(model.SceneObject, order.FadeIn);
        }
        else
            model = MakePlaceholder(order.ModelName, owner.Transform);

        CallBack(order.LuaFunc, owner, model);
    }

    /// <summary>Loads every part's bundle, then goes on once all have reported, whatever they said.</summary>
    private static void LoadPartsThen(AvatarOrder order, Action next)
    {
        var waiting = order.Parts.Count;
        if (waiting == 0)
        {
            next();
            return;
        }

        foreach (var part in order.Parts.Values)
        {
            AssetManager.Instance.Down(
                part.partRes,
                _ =>
                {
                    if (--waiting == 0)
                        next();
                },
                null,
                true
            );
        }
    }

    private static void ReleasePartBundles(AvatarOrder order)
    {
        foreach (var part in order.Parts.Values)
            Resource.UnloadAsset(part.partRes, false, true);
    }
}
