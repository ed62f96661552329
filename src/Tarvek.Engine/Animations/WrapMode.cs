namespace Tarvek.Engine.Animations;

/// <summary>What a clip does when it reaches its end.</summary>
public enum WrapMode
{
    /// <summary>Whatever the player says, else the clip, else <see cref="Once"/>.</summary>
    Default = 0,

    /// <summary>Stops, leaving the last pose.</summary>
    Once = 1,

    Loop = 2,

    /// <summary>Runs back and forth.</summary>
    PingPong = 4,

    /// <summary>Holds the last pose and counts as playing.</summary>
    ClampForever = 8,
}
