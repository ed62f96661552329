namespace Tarvek.Engine.Sound;

/// <summary>How an <see cref="AudioSource"/> fades between its two distances.</summary>
public enum Rolloff
{
    /// <summary>Half as loud at twice the distance, as in open air; no quieter beyond the far distance.</summary>
    Inverse,

    /// <summary>Evenly down to silence at the far distance.</summary>
    Linear,

    /// <summary>By the source's own curve.</summary>
    Custom,
}
