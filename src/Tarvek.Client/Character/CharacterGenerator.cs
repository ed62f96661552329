namespace Tarvek.Client.Character;

/// <summary>Assembles avatars from a skeleton and parts, pooled by outfit or built under an owner.</summary>
internal static partial class CharacterGenerator
{
    public const string CommonAvatarPath = "common_avatarcommon";
    public const string CommonDumyPath = "common_dumybase";

    /// <summary>The template pools of "Model" whose assets are being loaded, which the pool's clean-up spares.</summary>
    public static HashSet<string> IgnoredPoolsNameSet { get; } = [];

    public static void AddIgnoredPoolName(string name) => IgnoredPoolsNameSet.Add(name);

    public static void RemoveIgnoredPoolName(string name) => IgnoredPoolsNameSet.Remove(name);
}
