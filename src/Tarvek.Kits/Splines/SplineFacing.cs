namespace Tarvek.Kits.Splines;

/// <summary>How a mover turns its object.</summary>
public enum SplineFacing
{
    /// <summary>It leaves the rotation alone.</summary>
    None,

    /// <summary>It faces the way it goes, up and down included.</summary>
    Ahead,

    /// <summary>It faces the way it goes, but stays upright.</summary>
    Level,
}
