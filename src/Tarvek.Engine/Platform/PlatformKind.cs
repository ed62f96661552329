namespace Tarvek.Engine.Platform;

/// <summary>The kind of device that the game believes it runs on. Scripts know these by number.</summary>
public enum PlatformKind
{
    Desktop = 2,
    IPhone = 8,
    Android = 11,
}
