namespace Tarvek.Engine.Particles;

public enum EmitterKind
{
    /// <summary>From a disc, upwards and fanning out towards its rim.</summary>
    Cone,

    /// <summary>From within a ball, outwards.</summary>
    Sphere,

    /// <summary>As <see cref="Sphere"/>, from the upper half only.</summary>
    Hemisphere,

    /// <summary>From the rim of a level circle, outwards.</summary>
    Ring,

    /// <summary>From within a box, upwards.</summary>
    Box,
}

/// <summary>Where particles are born and which way they leave, in the space of the system's object.</summary>
public sealed class EmitterShape
{
    public EmitterKind Kind { get; set; }

    public float Radius { get; set; }

    /// <summary>How far from upright the outermost particles of a cone leave, in degrees.</summary>
    public float Angle { get; set; } = 25;

    /// <summary>The sides of a box.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    internal (Vector3 Position, Vector3 Direction) Draw() =>
        Kind switch
        {
            EmitterKind.Sphere => InBall(Dice.OnUnitSphere),
            EmitterKind.Hemisphere => InBall(Upwards(Dice.OnUnitSphere)),
            EmitterKind.Ring => OnRing(Level(Dice.InsideUnitCircle).Normalized),
            EmitterKind.Box => ((new Vector3(Dice.Value, Dice.Value, Dice.Value) - Vector3.One / 2) * Size, Vector3.Up),
            _ => InCone(Level(Dice.InsideUnitCircle)),
        };

    private static Vector3 Level(Vector2 point) => new(point.X, 0, point.Y);

    private static Vector3 Upwards(Vector3 direction) => direction with { Y = MathF.Abs(direction.Y) };

    private (Vector3, Vector3) InBall(Vector3 direction) => (direction * (Radius * MathF.Cbrt(Dice.Value)), direction);

    private (Vector3, Vector3) OnRing(Vector3 direction) => (direction * Radius, direction);

    private (Vector3, Vector3) InCone(Vector3 onDisc)
    {
        var (sin, cos) = MathF.SinCos(Angle * onDisc.Length() * Scalar.DegreesToRadians);
        return (onDisc * Radius, onDisc.Normalized * sin + Vector3.Up * cos);
    }
}
