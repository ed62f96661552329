/*
 * Computes each sound as a function from time in seconds to a sample of about -1 to 1, which Save
 * evaluates in order and writes as a WAV file. Write combines noise, sines and chimes with an
 * Envelope whose length matches the file's, so each sound fades out by its end.
 */
namespace Meadow.Art;

/// <summary>The game's sounds, synthesised: the swish of a swing, a hit, the chime of the skill and a greeting.</summary>
internal static class Sounds
{
    private const int Rate = 22050;

    public static void Write(string folder)
    {
        // Swing and hit share this generator, so the noise in hit depends on how many samples
        // swing drew before it.
        var random = new Random(1);
        Save(
            Path.Combine(folder, "swing.wav"),
            0.28f,
            t => Noise(random) * Envelope(t, 0.28f, 0.05f) * 0.5f * Sweep(t)
        );
        // The pitch is the slope of the phase, 140 - 520 * t, so it falls from 140 Hz to 10 Hz
        // over the 0.25 seconds.
        Save(
            Path.Combine(folder, "hit.wav"),
            0.25f,
            t => (MathF.Sin(MathF.Tau * (140 - 260 * t) * t) * 0.8f + Noise(random) * 0.3f) * Envelope(t, 0.25f, 0.005f)
        );
        Save(
            Path.Combine(folder, "cast.wav"),
            0.9f,
            t => Chime(t, [523, 659, 784, 1047], 0.09f) * Envelope(t, 0.9f, 0.01f)
        );
        Save(
            Path.Combine(folder, "welcome.wav"),
            0.7f,
            t => Chime(t, [392, 523, 659], 0.12f) * Envelope(t, 0.7f, 0.01f)
        );
    }

    private static float Noise(Random random) => (float)random.NextDouble() * 2 - 1;

    /// <summary>Rises fast and falls away over the length.</summary>
    internal static float Envelope(float t, float length, float attack) =>
        t < attack ? t / attack : MathF.Pow(1 - (t - attack) / (length - attack), 2);

    /// <summary>
    /// Swells between 0 and 1 nine times a second, about two and a half times during the swing.
    /// </summary>
    private static float Sweep(float t) => 0.5f + 0.5f * MathF.Sin(MathF.Tau * 9 * t);

    /// <summary>Notes struck one after another, each ringing on with its octave.</summary>
    internal static float Chime(float t, float[] notes, float spacing)
    {
        var sum = 0f;
        for (var i = 0; i < notes.Length; i++)
        {
            var since = t - i * spacing;
            if (since < 0)
                continue;
            var ring = MathF.Exp(-since * 5);
            sum +=
                ring * (MathF.Sin(MathF.Tau * notes[i] * since) + 0.3f * MathF.Sin(MathF.Tau * notes[i] * 2 * since));
        }
        // Even with four notes 0.09 apart, decay and this factor keep the sum below about 0.75.
        return sum * 0.25f;
    }

    /// <summary>Writes 16-bit mono PCM.</summary>
    internal static void Save(string path, float seconds, Func<float, float> sample, int rate = Rate)
    {
        // Fractions of a sample are dropped: 0.25 seconds at 22050 gives 5512 samples, not 5512.5.
        var count = (int)(seconds * rate);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 44 bytes of header less 8, plus 2 bytes
        // a sample.
        writer.Write(36 + count * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // The casts matter, because these header fields are two bytes wide and a plain int would
        // write four.
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(count * 2);
        // Clamping before the cast keeps loud samples, such as the start of hit, from overflowing
        // a short.
        for (var i = 0; i < count; i++)
            writer.Write((short)(Math.Clamp(sample((float)i / rate), -1, 1) * short.MaxValue));
    }
}
