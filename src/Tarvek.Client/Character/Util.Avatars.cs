using Tarvek.Client.Character;
using EngineLog = Tarvek.Engine.Diagnostics.Log;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>
    /// Spawns a pooled avatar: the outfit of a skeleton and a part table, dressed and pooled on first order. Calls back
    /// (id, owner, model); an owner is made when none is given.
    /// </summary>
    public static void SpawnAvatarCommon(
        SceneObject? go,
        string skeletonRes,
        LuaTable? resList,
        int luafunc,
        string modelName,
        bool bFadeIn
    ) => CharacterGenerator.SpawnAvatarCommon(go, skeletonRes, resList, luafunc, modelName, bFadeIn);

    /// <summary>Builds an avatar's model under an owner, made when none is given; calls back (id, owner, model).</summary>
    public static void CreateAvatarCommon(
        SceneObject? go,
        string skeletonRes,
        LuaTable? resList,
        int luafunc,
        string modelName,
        bool bFadeIn
    ) => CharacterGenerator.CreateAvatarCommon(go, skeletonRes, resList, luafunc, modelName, bFadeIn);

    /// <summary>As <see cref="CreateAvatarCommon"/>, for an owner that must exist.</summary>
    public static void ChangeAvatarCommon(
        SceneObject? go,
        string skeletonRes,
        LuaTable? resList,
        int luafunc,
        string modelName,
        bool bFadeIn
    )
    {
        if (go is null)
        {
            EngineLog.Error($"ChangeAvatarCommon go is null       modelName:{modelName}");
            return;
        }
        CharacterGenerator.CreateAvatarCommon(go, skeletonRes, resList, luafunc, modelName, bFadeIn);
    }

    /// <summary>Dresses the owner's child "model" with the parts of a table; calls back (id, owner).</summary>
    public static void AvatarChangeElement(SceneObject? go, LuaTable? resList, int luafunc) =>
        CharacterGenerator.AvatarChangeElement(go, resList, luafunc);

    /// <summary>Takes off the parts named by the table's keys; calls back (id, owner).</summary>
    public static void AvatarPutOffElement(SceneObject? go, LuaTable? resList, int luafunc) =>
        CharacterGenerator.AvatarPutOffElement(go, resList, luafunc);

    /// <summary>Returns the owner's model to its pool and destroys the owner.</summary>
    public static void Despawn(SceneObject? go) => CharacterGenerator.Despawn(go);

    /// <summary>Fades a model in over so many seconds.</summary>
    public static void SetAvatarFadeIn(SceneObject? go, float duration)
    {
        if (go is null)
            EngineLog.Error("SetAvatarFadeIn gameObject is null");
        else
            CharacterGenerator.DoFade(go, duration);
    }

    /// <summary>Shows or hides a model and its sockets, but for the head.</summary>
    public static void SetAvatarModelVisible(SceneObject? model, bool bVisible)
    {
        if (model is null || model.Transform.ChildCount == 0)
            return;

        if (bVisible && !model.ActiveSelf)
            model.SetActive(true);
        model.Transform.Find("m")?.GetComponent<CharacterSkeletonConfig>()?.SetVisiable(bVisible);
    }

    /// <summary>The socket of a node on a model, or the model itself when it has no sockets; nil for no parent.</summary>
    public static Transform? GetSkeletonNodeTransform(SceneObject? go, int nodeString)
    {
        if (go is null)
            return null;

        var node = (EnumSkeletonNode)nodeString;
        if (go.GetComponentInChildren<CharacterSkeletonConfig>(includeInactive: true) is { } sockets)
            return sockets.GetSkeletonTransform(node);
        return node == EnumSkeletonNode.NoneParent ? null : go.Transform;
    }
}
