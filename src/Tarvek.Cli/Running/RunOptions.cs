using Tarvek.Engine.Platform;

namespace Tarvek.Cli.Running;

/// <summary>What to run, and how.</summary>
/// <param name="Game">A game's folder or a package.</param>
internal sealed record RunOptions(string Game)
{
    public string? Data { get; init; }

    public (int Width, int Height) Size { get; init; } = (Screen.DefaultWidth, Screen.DefaultHeight);

    public PlatformKind? Platform { get; init; }

    public bool Headless { get; init; }

    public bool FixedStep { get; init; }

    public int? Frames { get; init; }

    public string? Screenshot { get; init; }

    public string? Script { get; init; }
}
