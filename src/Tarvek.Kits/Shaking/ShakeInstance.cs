namespace Tarvek.Kits.Shaking;

/// <summary>One shake of a <see cref="CameraShaker"/>: noise that fades in, holds while sustained and fades out.</summary>
public sealed class ShakeInstance
{
    private readonly float seed;
    private float noiseTime;
    private float fadeInLeft;
    private float fadeOutLeft;
    private float fade;

    internal ShakeInstance(float magnitude, float roughness, float fadeIn, float fadeOut, float seed)
    {
        (Magnitude, Roughness, this.seed) = (magnitude, roughness, seed);
        (FadeInTime, FadeOutTime) = (fadeIn, fadeOut);
        fadeInLeft = fadeIn;
        fade = fadeIn > 0 ? 0 : 1;
        fadeOutLeft = fadeIn > 0 ? 0 : fadeOut;
    }

    /// <summary>How far it shakes: units of position and degrees of rotation at an influence of 1.</summary>
    public float Magnitude { get; set; }

    /// <summary>How fast it trembles: noise features a second.</summary>
    public float Roughness { get; set; }

    public float FadeInTime { get; }

    public float FadeOutTime { get; }

    public Vector3 PositionInfluence { get; set; } = new(0.15f);

    public Vector3 RotationInfluence { get; set; } = Vector3.One;

    /// <summary>Whether it holds once faded in instead of fading out.</summary>
    public bool IsSustained { get; set; }

    public bool IsOver { get; private set; }

    /// <summary>The share of its magnitude that it has now, from 0 to 1.</summary>
    public float Fade => fade;

    /// <summary>Steps the shake and answers its noise, each axis in -1..1, already faded.</summary>
    internal Vector3 Step(float delta)
    {
        noiseTime += delta * Roughness;
        if (fadeInLeft > 0)
        {
            fadeInLeft -= delta;
            fade = fadeInLeft > 0 ? 1 - fadeInLeft / FadeInTime : 1;
            // A shake of one time fades out as soon as it has faded in.
            if (fadeInLeft <= 0)
                fadeOutLeft = FadeOutTime;
        }
        else if (!IsSustained)
        {
            fadeOutLeft = fadeOutLeft > 0 ? fadeOutLeft - delta : 0;
            fade = FadeOutTime > 0 ? Math.Max(fadeOutLeft, 0) / FadeOutTime : 0;
            IsOver = fade <= 0;
        }

        var noise = new Vector3(Axis(0), Axis(1), Axis(2));
        return noise * fade;
    }

    private float Axis(int axis) => (Noise.Gradient(noiseTime, seed + axis * 17.3f) - 0.5f) * 2;
}
