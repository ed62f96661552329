using Tarvek.Engine.Rendering.Materials;

namespace Tarvek.Engine.Rendering.Lighting;

/// <summary>A scene file's way to set the <see cref="SceneLighting"/>, which goes back to its defaults with the scene.</summary>
public sealed class SceneLook : Component
{
    private static SceneLook? inForce;

    [Authored]
    public Color Ambient { get; set; } = SceneLighting.DefaultAmbient;

    [Authored]
    public Material? Sky { get; set; }

    [Authored]
    public Color FogColor { get; set; } = Color.Grey;

    [Authored]
    public float FogStart { get; set; }

    /// <summary>There is fog when this lies beyond <see cref="FogStart"/>.</summary>
    [Authored]
    public float FogEnd { get; set; }

    protected override void OnEnabled()
    {
        inForce = this;
        SceneLighting.Ambient = Ambient;
        SceneLighting.Sky = Sky;
        SceneLighting.Fog = FogEnd > FogStart ? new Fog(FogColor, FogStart, FogEnd) : null;
    }

    protected override void OnDisabled()
    {
        if (inForce != this)
            return;

        inForce = null;
        SceneLighting.Reset();
    }
}
