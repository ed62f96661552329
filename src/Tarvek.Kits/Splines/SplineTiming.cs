namespace Tarvek.Kits.Splines;

/// <summary>What a mover's <see cref="SplineMover.Speed"/> stands for.</summary>
public enum SplineTiming
{
    /// <summary>Units a second.</summary>
    Speed,

    /// <summary>The seconds that a lap takes, whatever its length.</summary>
    Duration,
}
