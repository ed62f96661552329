namespace Tarvek.Engine.Rendering.Renderers;

/// <summary>Whether and how a renderer casts shadows. Scripts know these by number.</summary>
public enum ShadowCasting
{
    Off = 0,
    On = 1,

    /// <summary>The backs of triangles cast too.</summary>
    TwoSided = 2,

    /// <summary>Only the shadow is seen.</summary>
    ShadowsOnly = 3,
}
