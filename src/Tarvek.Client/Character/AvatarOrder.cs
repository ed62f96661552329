namespace Tarvek.Client.Character;

/// <summary>What a build of an avatar carries through its loads until the last one reports.</summary>
internal sealed class AvatarOrder(
    SceneObject? owner,
    string skeletonRes,
    Dictionary<string, PartData> parts,
    int luaFunc,
    string modelName,
    bool fadeIn
)
{
    public SceneObject? Owner { get; set; } = owner;

    public string SkeletonRes { get; } = skeletonRes;

    /// <summary>The parts by key, in the order the script's table gave them.</summary>
    public Dictionary<string, PartData> Parts { get; } = parts;

    public int LuaFunc { get; } = luaFunc;

    public string ModelName { get; } = modelName;

    public bool FadeIn { get; } = fadeIn;

    /// <summary>The name of the pooled outfit.</summary>
    public string Outfit { get; set; } = "";

    /// <summary>The skeleton instance of a direct build, until it is dressed.</summary>
    public Transform? Model { get; set; }
}
