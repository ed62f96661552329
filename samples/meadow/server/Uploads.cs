using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Meadow.Server;

/// <summary>
/// Keeps what players upload, voice messages and portraits, and hands it out again by the name that it was given
/// here. A name is the start of the file's SHA-256 and its kind's extension, so no name from outside becomes a path.
/// </summary>
internal sealed partial class Uploads(string folder)
{
    /// <summary>A kind of upload: where it is kept, how large it may be, and the extension that its first bytes give.</summary>
    public sealed record Kind(string Name, int Largest, Func<byte[], string?> ExtensionOf);

    public static readonly Kind Voice = new(
        "voice",
        512 * 1024,
        bytes => bytes.AsSpan().StartsWith("#!AMR\n"u8) ? ".amr" : null
    );

    public static readonly Kind Portrait = new(
        "portraits",
        2 * 1024 * 1024,
        bytes =>
            bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xFF, 0xD8, 0xFF]) ? ".jpg"
            : bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0x89, 0x50, 0x4E, 0x47]) ? ".png"
            : null
    );

    /// <summary>Keeps the one file of a form upload and answers with its name.</summary>
    public async Task<IResult> Take(HttpRequest request, Kind kind)
    {
        if (!request.HasFormContentType)
            return Results.BadRequest("An upload is a form with one file.");
        var form = await request.ReadFormAsync();
        if (form.Files is not [var file])
            return Results.BadRequest("An upload is a form with one file.");
        if (file.Length is 0 || file.Length > kind.Largest)
            return Results.BadRequest($"A file of the {kind.Name} holds 1 to {kind.Largest} bytes.");

        using var read = new MemoryStream();
        await file.CopyToAsync(read);
        var bytes = read.ToArray();
        if (kind.ExtensionOf(bytes) is not { } extension)
            return Results.BadRequest($"That is no file of the {kind.Name}.");

        var name = Convert.ToHexStringLower(SHA256.HashData(bytes))[..16] + extension;
        var path = Path.Combine(FolderOf(kind), name);
        // Written beside and renamed over, so that a reader never gets half a file.
        var partial = path + ".part";
        await File.WriteAllBytesAsync(partial, bytes);
        File.Move(partial, path, overwrite: true);
        return Results.Text(name);
    }

    /// <summary>A kept file by its name; a name that this server did not give is not found.</summary>
    public IResult Give(string name, Kind kind)
    {
        if (!KeptName().IsMatch(name))
            return Results.NotFound();
        var path = Path.Combine(FolderOf(kind), name);
        return File.Exists(path) ? Results.File(path, "application/octet-stream") : Results.NotFound();
    }

    /// <summary>Whether this server gave that name to a file of that kind.</summary>
    public bool Has(string name, Kind kind) =>
        KeptName().IsMatch(name) && File.Exists(Path.Combine(FolderOf(kind), name));

    private string FolderOf(Kind kind) => Directory.CreateDirectory(Path.Combine(folder, kind.Name)).FullName;

    [GeneratedRegex("^[0-9a-f]{16}\\.[a-z]{3}$")]
    private static partial Regex KeptName();
}
