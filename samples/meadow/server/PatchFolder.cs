namespace Meadow.Server;

/// <summary>The layout that the packer writes for one platform's patches: a folder for each patch number.</summary>
internal static class PatchFolder
{
    /// <summary>The highest patch number, or 0 when there is none.</summary>
    public static int Newest(string root) =>
        Directory
            .EnumerateDirectories(root)
            .Select(Path.GetFileName)
            .Select(name => int.TryParse(name, out var number) ? number : 0)
            .DefaultIfEmpty(0)
            .Max();
}
