using Tarvek.Client.Assets.Versions;

namespace Tarvek.Client.Assets.Updates;

/// <summary>The order of downloads: group by group, and within one the older versions first.</summary>
internal sealed class AssetDataComparer : IComparer<AssetsData>
{
    public int Compare(AssetsData? x, AssetsData? y) => (x!.pkg, x.Version).CompareTo((y!.pkg, y.Version));
}
