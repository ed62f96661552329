namespace Tarvek.Engine.Rendering.Lighting;

/// <summary>How the lightmaps of a scene are read.</summary>
public enum LightmapsMode
{
    /// <summary>The colour maps alone: the baked light falls alike on every side of a surface.</summary>
    NonDirectional = 0,

    /// <summary>Each colour map has a direction map beside it, and the baked light follows the surface's normal.</summary>
    Directional = 1,
}
