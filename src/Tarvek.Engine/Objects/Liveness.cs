using System.Diagnostics.CodeAnalysis;

namespace Tarvek.Engine.Objects;

/// <summary>Tests for stored references, which may have been destroyed since.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed: for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target)
        where T : EngineObject => target.IsAlive() ? target : null;
}
