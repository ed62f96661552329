namespace Tarvek.Engine.Navigation;

/// <summary>The build of the walkers that one navigation mesh is baked for.</summary>
public sealed record AgentType
{
    /// <summary>How far the mesh stays from walls and drops.</summary>
    [Authored]
    public float Radius { get; init; } = 0.5f;

    /// <summary>The headroom that the walker needs.</summary>
    [Authored]
    public float Height { get; init; } = 2;

    /// <summary>The steepest ground that it walks on, in degrees.</summary>
    [Authored]
    public float MaxSlope { get; init; } = 45;

    /// <summary>The highest step that it takes, up or down.</summary>
    [Authored]
    public float StepHeight { get; init; } = 0.4f;

    internal bool IsSound =>
        Radius is > 0 and < float.PositiveInfinity
        && Height is > 0 and < float.PositiveInfinity
        && MaxSlope is >= 0 and < 90
        && StepHeight >= 0
        && StepHeight < Height;
}
