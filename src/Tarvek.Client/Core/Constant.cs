namespace Tarvek.Client.Core;

/// <summary>Names and numbers that several subsystems share.</summary>
internal static class Constant
{
    public const string BulletPoolName = "Bullet";
    public const string EffectPoolName = "Effect";
    public const string ModelPoolName = "Model";
    public const string HeadUIPoolName = "HeadUI";
    public const string DefaultLayer = "Default";

    /// <summary>Where the bundle starts inside a file that came with the package.</summary>
    public const int BundleOffset = 36;

    public static readonly string[] UILayerTypes =
    [
        SortingLayers.Default,
        SortingLayers.TopUI,
        SortingLayers.HighestUI,
    ];
}
