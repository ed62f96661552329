/*
 * Builds a text fingerprint of a pack's inputs and keeps it inside the package, so that a later
 * run can tell whether the package still matches them. Of lists the options and the size and date
 * of the input files, IsIn compares that text with the stored one, and WriteTo and RemoveFrom
 * store and delete it.
 */
using System.Text;
using Tarvek.Engine.Content;
using Tarvek.Engine.Storage;

namespace Tarvek.Cli.Packing;

/// <summary>Everything that a package was made from, by size and date. It is written last, so it vouches for a whole package.</summary>
internal sealed class PackStamp(string text)
{
    private const string FileName = ".stamp";

    public static PackStamp Of(PackOptions options)
    {
        var everything = new EnumerationOptions { RecurseSubdirectories = true };
        // The tool's own assemblies count as inputs, so a changed build of it makes older stamps
        // differ.
        FileInfo[] inputs =
        [
            new(options.KeyFile),
            new(Path.Join(options.Game, GameSettings.FileName)),
            .. new DirectoryInfo(AppContext.BaseDirectory).EnumerateFiles("Tarvek.*.dll"),
            .. GameFolder
                .All.Select(name => new DirectoryInfo(Path.Join(options.Game, name)))
                .Where(folder => folder.Exists)
                .SelectMany(folder => folder.EnumerateFiles("*", everything)),
        ];

        var text = new StringBuilder().AppendLine($"{options.Platform} {options.ByteCode}");
        // A fixed order keeps the text equal however the file system lists the files.
        foreach (var input in inputs.OrderBy(input => input.FullName, StringComparer.Ordinal))
            text.AppendLine($"{input.FullName} {Describe(input)}");
        return new PackStamp(text.ToString());
    }

    public static void RemoveFrom(string package) => File.Delete(Path.Join(package, FileName));

    /// <summary>
    /// A missing stamp or folder raises an IOException and so counts as no match.
    /// </summary>
    public bool IsIn(string package)
    {
        try
        {
            return File.ReadAllText(Path.Join(package, FileName)) == text;
        }
        catch (IOException)
        {
            return false;
        }
    }

    public void WriteTo(string package) => SafeFile.Write(Path.Join(package, FileName), text);

    /// <summary>
    /// A link is followed to its final target, since its own size and date stay the same when the
    /// target changes.
    /// </summary>
    private static string Describe(FileInfo file) =>
        !file.Exists ? "missing"
        : file.Attributes.HasFlag(FileAttributes.ReparsePoint)
            ? Describe(new FileInfo(file.ResolveLinkTarget(true)!.FullName))
        : $"{file.Length} {file.LastWriteTimeUtc.Ticks}";
}
