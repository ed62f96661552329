namespace Tarvek.Engine.Rendering.Lighting;

/// <summary>Where the ambient light of a scene comes from.</summary>
public enum AmbientMode
{
    /// <summary>From the sky material: the mean of its zenith, horizon and ground colours.</summary>
    Sky = 0,

    /// <summary>Also from the sky material, whose colours already run from the zenith to the ground.</summary>
    Gradient = 1,

    /// <summary>One colour, <see cref="SceneLighting.Ambient"/>; so is every other number.</summary>
    Flat = 3,
}
