using Tarvek.Client.Assets;
using Tarvek.Client.Core;
using Tarvek.Client.Script;

namespace Tarvek.Client.Character;

/// <summary>
/// Assembles avatars from a skeleton and parts: pooled by outfit in "Model", or built under an owner. With streaming
/// on, assets come from bundles and builds finish in later frames; otherwise from the built-in assets, at once.
/// </summary>
internal static partial class CharacterGenerator
{
    public const string CommonAvatarPath = "common_avatarcommon";
    public const string CommonDumyPath = "common_dumybase";

    /// <summary>The child of an owner that part changes and despawns work on.</summary>
    public const string PartModelName = "model";

    private const float FadeSeconds = 1;

    /// <summary>The template pools of "Model" whose assets are being loaded, which the pool's clean-up spares.</summary>
    public static HashSet<string> IgnoredPoolsNameSet { get; } = [];

    private static bool IsStreaming => GGameManager.Instance is { UseStreaming: true };

    public static void AddIgnoredPoolName(string name) => IgnoredPoolsNameSet.Add(name);

    public static void RemoveIgnoredPoolName(string name) => IgnoredPoolsNameSet.Remove(name);

    /// <summary>Instantiates a skeleton template; nil when there is none of that name.</summary>
    public static SceneObject? Generate(string skeletonRes, Transform? parent = null) =>
        Resource.Load(skeletonRes) is SceneObject template ? template.Clone(parent) : null;

    /// <summary>
    /// Dresses the owner's model child with one part at once, from the built-in assets, unless the model is marked bad;
    /// calls back (id, owner, model) when the id is not 0.
    /// </summary>
    public static void ChangeAvatarElementLocal(
        SceneObject? go,
        string key,
        string partRes,
        PartData part,
        int luafunc,
        string modelName,
        bool bFadeIn
    )
    {
        if (go?.Transform.Find(modelName) is not { } model || string.IsNullOrEmpty(partRes))
            return;

        DressLocal(model, key, partRes, part, bFadeIn);
        if (luafunc != 0)
            CallBack(luafunc, go, model);
    }

    /// <summary>Dresses a model with a part from the built-in assets, unless the model is marked bad.</summary>
    private static void DressLocal(Transform model, string key, string partRes, PartData part, bool bFadeIn)
    {
        if (model.GetComponent<BadModelMark>() is not null)
            return;

        if (Resource.Load(partRes) is SceneObject asset)
        {
            Generate_ReCombine(model, key, asset.Clone().Transform, part);
            Fade(model.SceneObject, bFadeIn);
        }
        else
            Log.Error($"大佬，你配错角色了吧-{partRes}");
    }

    private static SceneObject? InstantiateBuiltIn(string path) => Resource.BuiltIn<SceneObject>(path)?.Clone();

    /// <summary>The stand-in model of an avatar that could not be built, so that the script still gets an object.</summary>
    private static Transform? MakePlaceholder(string modelName, Transform? owner)
    {
        if (InstantiateBuiltIn(CommonDumyPath) is not { } placeholder)
            return null;

        placeholder.Name = modelName;
        PlaceUnder(placeholder.Transform, owner);
        return placeholder.Transform;
    }

    private static void PlaceUnder(Transform child, Transform? parent)
    {
        child.SetParent(parent, keepWorldPose: false);
        child.ResetLocalPose();
    }

    private static void Fade(SceneObject model, bool fadeIn)
    {
        if (fadeIn)
            DoFade(model, FadeSeconds);
        else
            StopFade(model);
    }

    private static void CallBack(int luafunc, SceneObject? owner, Transform? model)
    {
        if (luafunc != 0)
            GlobalCallback.CallbackWithIdx(luafunc, owner, model?.SceneObject);
    }

    private static void CallBack(int luafunc, SceneObject? owner)
    {
        if (luafunc != 0)
            GlobalCallback.CallbackWithIdx(luafunc, owner);
    }
}
