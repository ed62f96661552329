namespace Tarvek.Testing.Games;

/// <summary>Places in the working tree that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    /// <summary>The full path of something given from the top of the repository.</summary>
    public static string PathOf(string path) => Path.GetFullPath(path, Root);

    private static string FindRoot(string folder) =>
        File.Exists(Path.Join(folder, "Tarvek.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder)!);
}
