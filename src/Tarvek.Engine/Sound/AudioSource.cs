namespace Tarvek.Engine.Sound;

/// <summary>Plays clips from where its object stands. It falls silent when it is disabled, and ignores the time scale.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> voices = [];
    private Voice? main;

    /// <summary>The clip that <see cref="Play"/> starts. Setting another stops the one that is playing.</summary>
    [Authored]
    public AudioClip? Clip
    {
        get => field.OrNull();
        set
        {
            if (value != field)
                main?.End();
            field = value;
        }
    }

    /// <summary>Whether the clip starts whenever the source is enabled.</summary>
    [Authored]
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether the clip repeats.</summary>
    [Authored]
    public bool Loop { get; set; }

    /// <summary>The loudness, 0..1.</summary>
    [Authored]
    public float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>How much the source's place matters: at 0 it sounds the same everywhere, at 1 it fades and pans fully.</summary>
    [Authored]
    public float SpatialBlend
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    }

    /// <summary>The distance within which the source is at its loudest.</summary>
    [Authored]
    public float MinDistance { get; set; } = 1;

    /// <summary>The distance at which the fading ends.</summary>
    [Authored]
    public float MaxDistance { get; set; } = 500;

    [Authored]
    public Rolloff Rolloff { get; set; }

    /// <summary>The loudness by distance, for <see cref="Rolloff.Custom"/>.</summary>
    [Authored]
    public Curve? RolloffCurve { get; set; }

    /// <summary>Whether anything that the source started is still playing.</summary>
    public bool IsPlaying => voices.Exists(static voice => !voice.HasEnded);

    /// <summary>Starts the clip from its beginning. Nothing happens without a clip or on a disabled source.</summary>
    public void Play()
    {
        main?.End();
        main = Start(Clip, volume: 1, Loop);
    }

    /// <summary>Plays <paramref name="clip"/> once, over whatever else the source is playing.</summary>
    public void PlayOverlapping(AudioClip clip, float volume = 1) => Start(clip, volume > 0 ? volume : 0, loops: false);

    /// <summary>Ends everything that the source is playing.</summary>
    public void Stop()
    {
        foreach (var voice in voices)
            voice.End();
        voices.Clear();
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    internal void SteerVoices()
    {
        voices.RemoveAll(static voice => voice.HasEnded);
        if (voices.Count == 0)
            return;

        var gains = GainsAtListener();
        foreach (var voice in voices)
        {
            (voice.Gains, voice.Loops) = (gains, Loop && voice == main);
            if (voice.Clip.IsDestroyed)
                voice.End();
        }
    }

    private Voice? Start(AudioClip? clip, float volume, bool loops)
    {
        if (!IsRunning || !clip.IsAlive())
            return null;

        var voice = new Voice(clip, volume) { Gains = GainsAtListener(), Loops = loops };
        voices.Add(voice);
        Mixer.Add(this);
        Mixer.Add(voice);
        return voice;
    }

    private Vector2 GainsAtListener()
    {
        var loudness = new Vector2(Volume * AudioListener.Volume);
        if (SpatialBlend == 0 || AudioListener.Current is not { Transform: var ears })
            return loudness;

        var offset = Transform.Position - ears.Position;
        var attenuation = AttenuationAt(offset.Length());
        var placed = attenuation > 0 ? MathF.Min(attenuation, 1) * Balance(offset, ears.Right) : Vector2.Zero;
        return loudness * Vector2.Lerp(Vector2.One, placed, SpatialBlend);
    }

    /// <summary>The nearer ear hears all of it. A source within the near distance drifts to the middle, so that it does not flip sides as it passes.</summary>
    private Vector2 Balance(Vector3 offset, Vector3 right)
    {
        var side = Vector3.Dot(offset, right) / MathF.Max(offset.Length(), MinDistance);
        var farEar = MathF.Abs(side) <= 1 ? MathF.Sqrt(1 - MathF.Abs(side)) : 1;
        return side > 0 ? new Vector2(farEar, 1) : new Vector2(1, farEar);
    }

    private float AttenuationAt(float distance) =>
        Rolloff switch
        {
            Rolloff.Custom => RolloffCurve?.Evaluate(distance) ?? 1,
            _ when distance <= MinDistance => 1,
            Rolloff.Linear => distance < MaxDistance ? Scalar.InverseLerp(MaxDistance, MinDistance, distance) : 0,
            _ => MinDistance / MathF.Min(distance, MaxDistance),
        };
}
