using Tarvek.Kits.Pooling;

namespace Tarvek.Client.Character;

internal static partial class CharacterGenerator
{
    /// <summary>
    /// Builds an avatar's model under an owner, which is made when none is given, and calls back (id, owner, model). An
    /// owner destroyed while the parts load ends the build without a call-back, and the parts go back to their pools.
    /// </summary>
    public static void CreateAvatarCommon(
        SceneObject? go,
        string skeletonRes,
        LuaTable? resList,
        int luafunc,
        string modelName,
        bool bFadeIn
    )
    {
        var order = new AvatarOrder(go, skeletonRes, PartTable.Parse(resList), luafunc, modelName, bFadeIn);
        if (!IsStreaming)
        {
            CreateAvatarLocalCommon(order);
            return;
        }

        // Without an owner of its own, a build with parts would otherwise take the missing one for a destroyed one.
        if (go is null && order.Parts.Count > 0)
            order.Owner = InstantiateBuiltIn(CommonAvatarPath);
        CreatePool(skeletonRes, skeletonRes, ModelPreload, pool => OnSkeletonReady(order, pool));
    }

    private static void OnSkeletonReady(AvatarOrder order, Pool? pool)
    {
        order.Model =
            pool is not null && pool.HasTemplate(order.SkeletonRes)
                ? pool.Spawn(order.SkeletonRes, Vector3.Zero, Quaternion.Identity)
                : null;
        if (order.Model is null)
        {
            if (order.LuaFunc != 0)
                CallBack(order.LuaFunc, order.Owner, MakePlaceholder(order.ModelName, order.Owner.OrNull()?.Transform));
            return;
        }

        if (order.Parts.Count == 0)
        {
            order.Owner = order.Owner.OrNull() ?? InstantiateBuiltIn(CommonAvatarPath);
            FinishDirect(order);
            return;
        }

        SpawnPartsThen(order.Parts, () => _onLoaded(order));
    }

    /// <summary>
    /// Spawns an instance of every part from a template pool of its own into <see cref="PartData.part"/>, and goes on once
    /// all have reported; a part without an asset reports at once and gets nothing.
    /// </summary>
    private static void SpawnPartsThen(Dictionary<string, PartData> parts, Action next)
    {
        var waiting = parts.Count;
        if (waiting == 0)
        {
            next();
            return;
        }

        foreach (var part in parts.Values)
        {
            if (string.IsNullOrEmpty(part.partRes))
            {
                Reported();
                continue;
            }

            var wanted = part;
            CreatePool(
                wanted.partRes,
                wanted.partRes,
                ModelPreload,
                partPool =>
                {
                    wanted.part = partPool?.Spawn(wanted.partRes, Vector3.Zero, Quaternion.Identity);
                    Reported();
                }
            );
        }

        void Reported()
        {
            if (--waiting == 0)
                next();
        }
    }

    /// <summary>Dresses the skeleton with the parts that came, once all have reported.</summary>
    private static void _onLoaded(AvatarOrder order)
    {
        if (!order.Model.IsAlive() || !order.Owner.IsAlive())
        {
            foreach (var part in order.Parts.Values)
                ReturnToModelPool(part.part);
            ReturnToModelPool(order.Model);
            return;
        }

        FinishDirect(order);
    }

    private static void FinishDirect(AvatarOrder order)
    {
        if (order.Owner.OrNull() is not { } owner || order.Model is not { } model)
            return;

        owner.Transform.Find(order.ModelName)?.SceneObject.DestroyNow();
        model.Name = order.ModelName;
        PlaceUnder(model, owner.Transform);
        model.SceneObject.SetActive(true);
        DressWithSpawnedParts(model, order.Parts, "Failed to load part, name=");
        Fade(model.SceneObject, order.FadeIn);
        CallBack(order.LuaFunc, owner, model);
    }

    /// <summary>Dresses a model with the part instances that a bundle build spawned, in the order of the table.</summary>
    private static void DressWithSpawnedParts(Transform model, Dictionary<string, PartData> parts, string? missingLine)
    {
        foreach (var (key, part) in parts)
        {
            if (part.part.OrNull() is { } instance)
            {
                instance.SceneObject.SetActive(true);
                Generate_ReCombine(model, key, instance, part);
                part.part = null;
            }
            else if (missingLine is not null)
                Log.Error(missingLine + part.partRes);
        }
    }

    private static void CreateAvatarLocalCommon(AvatarOrder order)
    {
        var owner = order.Owner.OrNull() ?? InstantiateBuiltIn(CommonAvatarPath);
        if (owner is null)
            return;

        owner.Transform.Find(order.ModelName)?.SceneObject.DestroyNow();
        var model =
            (string.IsNullOrEmpty(order.SkeletonRes) ? null : Generate(order.SkeletonRes))
            ?? InstantiateBuiltIn(CommonDumyPath);
        if (model is null)
            return;

        model.Name = order.ModelName;
        model.Tag = owner.Tag;
        PlaceUnder(model.Transform, owner.Transform);
        // The new model itself, as for a pooled outfit: by name the owner might hand out another child.
        foreach (var (key, part) in order.Parts)
        {
            if (!string.IsNullOrEmpty(part.partRes))
                DressLocal(model.Transform, key, part.partRes, part, order.FadeIn);
        }
        CallBack(order.LuaFunc, owner, model.Transform);
    }
}
