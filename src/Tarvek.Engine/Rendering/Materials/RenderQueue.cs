namespace Tarvek.Engine.Rendering.Materials;

/// <summary>The usual places in drawing order. Lower queues are drawn first.</summary>
public static class RenderQueue
{
    public const int Opaque = 2000;

    /// <summary>Up to here things cast shadows, take projections and are drawn before the sky.</summary>
    public const int LastOpaque = 2500;

    public const int Transparent = 3000;
}
