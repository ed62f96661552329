namespace Tarvek.Engine.Objects;

/// <summary>The named bands in which see-through things are drawn, from back to front.</summary>
public static class SortingLayers
{
    public const string Default = "Default";
    public const string TopUI = "TopUI";
    public const string HighestUI = "HighestUI";

    /// <summary>The band's place in drawing order. An unknown name counts as the default band.</summary>
    public static int RankOf(string? name) =>
        name switch
        {
            TopUI => 1,
            HighestUI => 2,
            _ => 0,
        };
}
