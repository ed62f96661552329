namespace Meadow.Art;

/// <summary>
/// The meadow's music, two short tunes that loop, the hero's footsteps and the interface's clicks. Music is written at
/// a low rate: soft plucked notes need no more, and the files stay small.
/// </summary>
internal static class Tunes
{
    private const int MusicRate = 11025;
    private const float Rest = float.NaN;

    // Melodies as semitones above middle C, one note to a step; NaN rests.
    private static readonly float[] meadowMelody =
    [
        12,
        16,
        19,
        16,
        21,
        19,
        16,
        Rest,
        14,
        16,
        19,
        21,
        24,
        21,
        19,
        Rest,
        12,
        16,
        19,
        21,
        19,
        16,
        14,
        Rest,
        12,
        14,
        16,
        19,
        16,
        14,
        12,
        Rest,
    ];
    private static readonly float[] meadowBass = [-24, -27, -31, -29];

    private static readonly float[] eveningMelody =
    [
        9,
        12,
        16,
        Rest,
        14,
        12,
        9,
        Rest,
        7,
        9,
        12,
        Rest,
        14,
        16,
        14,
        Rest,
        9,
        12,
        16,
        19,
        16,
        14,
        12,
        Rest,
        12,
        9,
        7,
        Rest,
        4,
        7,
        9,
        Rest,
    ];
    private static readonly float[] eveningBass = [-27, -31, -29, -27];

    public static void Write(string content, string resources)
    {
        var sounds = Path.Combine(content, "sounds");
        Sounds.Save(
            Path.Combine(sounds, "tune_meadow.wav"),
            meadowMelody.Length * 0.25f,
            t => Tune(t, meadowMelody, meadowBass, 0.25f),
            MusicRate
        );
        Sounds.Save(
            Path.Combine(sounds, "tune_evening.wav"),
            eveningMelody.Length * 0.34f,
            t => Tune(t, eveningMelody, eveningBass, 0.34f),
            MusicRate
        );
        var random = new Random(5);
        Sounds.Save(Path.Combine(sounds, "step.wav"), 0.12f, Step(random));

        var interfaceSounds = Path.Combine(resources, "Sounds");
        Sounds.Save(Path.Combine(interfaceSounds, "buttonclick.wav"), 0.07f, t => Tick(t, 1250, 0.07f));
        Sounds.Save(
            Path.Combine(interfaceSounds, "toggleclick.wav"),
            0.12f,
            t => Tick(t, 900, 0.06f) + Tick(t - 0.05f, 1400, 0.06f)
        );
        Sounds.Save(
            Path.Combine(interfaceSounds, "openui.wav"),
            0.35f,
            t => Sounds.Chime(t, [659, 988], 0.07f) * Sounds.Envelope(t, 0.35f, 0.01f)
        );
    }

    private static float Frequency(float semitones) => 261.63f * MathF.Pow(2, semitones / 12);

    /// <summary>A plucked melody over a bass that changes every eight steps; the last notes ring into the loop's start.</summary>
    private static float Tune(float t, float[] melody, float[] bass, float step)
    {
        var length = melody.Length * step;
        var sum = 0f;
        // The note now and the one before, so that each rings on under the next.
        for (var back = 0; back < 2; back++)
        {
            var index = (int)(t / step) - back;
            var since = t - index * step;
            var note = melody[(index + melody.Length) % melody.Length];
            if (!float.IsNaN(note))
                sum += Pluck(since, Frequency(note)) * 0.32f;
        }
        var bar = step * 8;
        var chord = (int)(t / bar) % bass.Length;
        var beat = t % (step * 2);
        sum += Pluck(beat, Frequency(bass[chord])) * 0.28f;
        sum += MathF.Sin(MathF.Tau * Frequency(bass[chord] + 19) * t) * 0.04f;
        // The loop's seam is faded, so that it does not click.
        var edge = MathF.Min(t, length - t);
        return sum * MathF.Min(1, edge / 0.02f);
    }

    private static float Pluck(float since, float frequency) =>
        since < 0
            ? 0
            : MathF.Exp(-since * 6)
                * MathF.Min(1, since / 0.005f)
                * (MathF.Sin(MathF.Tau * frequency * since) + 0.25f * MathF.Sin(MathF.Tau * 2 * frequency * since));

    /// <summary>A soft thud on grass: low, smoothed noise that dies away fast.</summary>
    private static Func<float, float> Step(Random random)
    {
        var smoothed = 0f;
        return t =>
        {
            smoothed += ((float)random.NextDouble() * 2 - 1 - smoothed) * 0.18f;
            return (smoothed * 1.6f + MathF.Sin(MathF.Tau * 90 * t) * 0.3f) * Sounds.Envelope(t, 0.12f, 0.004f);
        };
    }

    private static float Tick(float t, float frequency, float length) =>
        t < 0 || t > length ? 0 : MathF.Sin(MathF.Tau * frequency * t) * 0.5f * Sounds.Envelope(t, length, 0.002f);
}
