namespace Tarvek.Engine.Rendering.Lighting;

/// <summary>The shape of a light's reach.</summary>
public enum LightKind
{
    /// <summary>Shines along its forward axis, everywhere.</summary>
    Directional,

    /// <summary>Shines all around, as far as its range.</summary>
    Point,
}

/// <summary>How finely a light other than the sun is worked out. Scripts know these by number.</summary>
public enum LightRenderMode
{
    /// <summary>For each pixel while it is among the <see cref="RenderQuality.PixelLightCount"/> brightest.</summary>
    Auto = 0,
    PerPixel = 1,
    PerVertex = 2,
}

/// <summary>A source of light. Each object is lit by one sun, the brightest directional light on it, and up to four more.</summary>
public sealed class Light : Component
{
    [Authored]
    public LightKind Kind { get; set; }

    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a point light has faded to nothing.</summary>
    [Authored]
    public float Range { get; set; } = 10;

    /// <summary>The layers that it lights.</summary>
    [Authored]
    public LayerMask CullingMask { get; set; } = LayerMask.Everything;

    [Authored]
    public LightRenderMode RenderMode { get; set; }

    /// <summary>Of the directional lights that ask for shadows, the brightest gets them.</summary>
    [Authored]
    public bool CastsShadows { get; set; }

    /// <summary>How much of this light a shadow takes away, from 0 to 1.</summary>
    [Authored]
    public float ShadowStrength { get; set; } = 1;

    internal static List<Light> Running { get; } = [];

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
