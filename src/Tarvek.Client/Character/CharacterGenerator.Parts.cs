using Tarvek.Kits.Pooling;

namespace Tarvek.Client.Character;

internal static partial class CharacterGenerator
{
    /// <summary>Dresses the owner's child "model" with the parts of a table, and calls back (id, owner).</summary>
    public static void AvatarChangeElement(SceneObject? go, LuaTable? resList, int luafunc)
    {
        var parts = PartTable.Parse(resList);
        if (go?.Transform.Find(PartModelName) is not { } model)
        {
            CallBack(luafunc, go);
            return;
        }

        if (IsStreaming)
            CreateAvatarElements(go, model, parts, luafunc);
        else
        {
            foreach (var (key, part) in parts)
                ChangeAvatarElementLocal(go, key, part.partRes, part, 0, PartModelName, bFadeIn: false);
            CallBack(luafunc, go);
        }
    }

    /// <summary>Takes the parts named by the table's keys off the owner's child "model", and calls back (id, owner).</summary>
    public static void AvatarPutOffElement(SceneObject? go, LuaTable? resList, int luafunc)
    {
        var keys = KeysOf(resList);
        if (go?.Transform.Find(PartModelName) is { } model && model.GetComponent<BadModelMark>() is null)
        {
            foreach (var key in keys)
                PutOffAvatarElement(model, key);
        }
        CallBack(luafunc, go);
    }

    /// <summary>Takes one part off a model.</summary>
    public static void PutOffAvatarElement(Transform model, string key) =>
        Generate_ReCombine(model, key, null, new PartData());

    /// <summary>Returns the owner's model to its template pool, unless it is marked bad, and destroys the owner.</summary>
    public static void Despawn(SceneObject? go)
    {
        if (go is null)
            return;

        if (
            go.Transform.Find(PartModelName) is { } model
            && model.GetComponent<BadModelMark>() is null
            && PoolRegistry.Find(ModelPoolName) is { } pool
            && pool.FindTemplatePool(model) is { } templatePool
        )
            pool.Despawn(templatePool, model, pool.Transform);
        go.Destroy();
    }

    private static void CreateAvatarElements(
        SceneObject owner,
        Transform model,
        Dictionary<string, PartData> parts,
        int luafunc
    )
    {
        if (model.GetComponent<BadModelMark>() is not null)
        {
            CallBack(luafunc, owner);
            return;
        }

        SpawnPartsThen(parts, () => _onLoadedEle(owner, model, parts, luafunc));
    }

    /// <summary>Dresses the model once every part has reported; parts for a model that went meanwhile go back to their pools.</summary>
    private static void _onLoadedEle(
        SceneObject owner,
        Transform model,
        Dictionary<string, PartData> parts,
        int luafunc
    )
    {
        if (!model.IsAlive())
        {
            foreach (var part in parts.Values)
                ReturnToModelPool(part.part);
        }
        else
            DressWithSpawnedParts(model, parts, missingLine: null);

        if (owner.IsAlive())
            CallBack(luafunc, owner);
    }

    private static List<string> KeysOf(LuaTable? resList)
    {
        List<string> keys = [];
        if (resList is null)
            return keys;

        foreach (var (key, value) in resList)
        {
            keys.Add(
                key is double number && number == Math.Floor(number) ? ((long)number).ToString() : key.ToString()!
            );
            (value as IDisposable)?.Dispose();
        }
        resList.Dispose();
        return keys;
    }
}
