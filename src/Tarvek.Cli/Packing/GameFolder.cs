namespace Tarvek.Cli.Packing;

/// <summary>The folders of a game that the packer reads. Whatever else lies beside them is ignored.</summary>
internal static class GameFolder
{
    /// <summary>Lua files, which become the script packs.</summary>
    public const string Scripts = "scripts";

    /// <summary>Files that become bundles, which patches can replace.</summary>
    public const string Content = "content";

    /// <summary>Files that become the built-in assets.</summary>
    public const string Resources = "resources";

    /// <summary>Files that are copied as they are, such as videos.</summary>
    public const string Streaming = "streaming";

    public static readonly string[] All = [Scripts, Content, Resources, Streaming];
}
