/*
 * Loads the ECDSA key that signs bundles, creating its file on first use. Load calls Create only
 * when the file is missing, then reads it back from disk, so that processes which start together
 * end up with the same key. The caller owns the returned key and disposes it.
 */
using System.Security.Cryptography;
using System.Text;
using Tarvek.Engine.Storage;

namespace Tarvek.Cli.Packing;

/// <summary>The private key that signs a game's bundles. Installed games accept no patch without it.</summary>
internal static class SigningKey
{
    public static string DefaultFile =>
        Path.Join(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "tarvek",
            "signing-key.pem"
        );

    /// <summary>Reads the key, after making one if the file is missing.</summary>
    public static ECDsa Load(string file)
    {
        if (!File.Exists(file))
            Create(Path.GetFullPath(file));

        var key = ECDsa.Create();
        try
        {
            key.ImportFromPem(File.ReadAllText(file));
            // A PEM with only a public key imports without complaint; exporting the private part
            // makes it fail here rather than at the first signature.
            key.ExportParameters(includePrivateParameters: true);
            return key;
        }
        catch (Exception fault) when (fault is ArgumentException or CryptographicException)
        {
            key.Dispose();
            throw new UserErrorException($"{file} holds no private ECDSA key in PEM form.", fault);
        }
    }

    private static void Create(string file)
    {
        using var turn = FileLock.Take(file + ".lock");
        // Another process may have made the key while this one waited for the lock.
        if (File.Exists(file))
            return;

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        SafeFile.Write(
            file,
            stream =>
            {
                // Access is narrowed to the owner before the key's bytes are written.
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(stream.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                stream.Write(Encoding.ASCII.GetBytes(key.ExportPkcs8PrivateKeyPem()));
            }
        );
        Log.Info($"Made the signing key {file}. Keep it safe: patches must be signed with it too.");
    }
}
