namespace Tarvek.Client.Assets.Versions;

/// <summary>The stored settings in which updates leave their marks.</summary>
internal static class VersionKeys
{
    /// <summary>The patch of the version list in the cache folder.</summary>
    public const string LastCachedPatch = "LastCachedPatch";

    /// <summary>The last group that finished downloading.</summary>
    public const string LastResVersion = "LastResVersion";

    /// <summary>"major.minor.patch.group", as the scripts record it.</summary>
    public const string BuildVersion = "BuildVersion";
}
