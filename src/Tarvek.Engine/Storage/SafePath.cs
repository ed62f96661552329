using System.Diagnostics.CodeAnalysis;

namespace Tarvek.Engine.Storage;

/// <summary>The one way to make a path from a name that came from outside.</summary>
public static class SafePath
{
    /// <summary>Joins a name to a folder. Sub-folders are allowed; a name that leads out of the folder, or to it, is refused.</summary>
    public static bool TryJoin(string folder, string? name, [NotNullWhen(true)] out string? path)
    {
        path = null;
        if (string.IsNullOrEmpty(name) || name.Contains('\0'))
            return false;

        var inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var joined = Path.GetFullPath(Path.Join(inside, name));
        if (joined.Length > inside.Length && joined.StartsWith(inside, StringComparison.Ordinal))
            path = joined;
        return path is not null;
    }
}
