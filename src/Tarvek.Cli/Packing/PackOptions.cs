using Tarvek.Engine.Platform;

namespace Tarvek.Cli.Packing;

/// <summary>What to pack, and how.</summary>
/// <param name="Game">The game's folder.</param>
/// <param name="Output">The package's folder; for a patch, the patch server's.</param>
internal sealed record PackOptions(string Game, string Output)
{
    public PlatformKind Platform { get; init; } = PlatformKind.Android;

    /// <summary>The private key in PEM form. It is made if it is missing.</summary>
    public string KeyFile { get; init; } = SigningKey.DefaultFile;

    /// <summary>Whether scripts are packed as byte code rather than as text.</summary>
    public bool ByteCode { get; init; }
}
