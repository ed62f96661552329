using System.Collections.Concurrent;

namespace Tarvek.Engine.Sound;

/// <summary>
/// Adds up everything that is playing. A device mixes on its own thread, so a long frame leaves no gap in the music.
/// Without one, each frame mixes its own duration unheard, so that clips still end on time.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 48_000;

    private const int LongestUnheardMix = 10 * SampleRate;

    private static readonly Roster<AudioSource> sources = new(static source => source.SteerVoices());
    private static readonly ConcurrentQueue<Voice> newcomers = new();
    private static readonly List<Voice> voices = [];
    private static Vector2[] unheard = new Vector2[SampleRate / 4];
    private static int unheardLength;
    private static double framesOwed;

    static Mixer() => GameLoop.Join(FramePhase.Sound, Step);

    /// <summary>The device that plays the mix, or null for none.</summary>
    public static ISoundOutput? Output
    {
        get;
        set
        {
            field?.Stop();
            field = value;
            unheardLength = 0;
            field?.Start();
        }
    }

    /// <summary>What the last frame would have sounded like. Empty while there is a device, or nothing plays.</summary>
    public static ReadOnlySpan<Vector2> Unheard => unheard.AsSpan(0, unheardLength);

    /// <summary>Fills <paramref name="frames"/> with the next left and right samples, each in -1..1. For the device to call.</summary>
    public static void Mix(Span<Vector2> frames)
    {
        while (newcomers.TryDequeue(out var voice))
            voices.Add(voice);
        voices.RemoveAll(static voice => voice.HasEnded);

        frames.Clear();
        foreach (var voice in voices)
            voice.MixInto(frames);
        foreach (ref var frame in frames)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }

    internal static void Add(AudioSource source) => sources.Add(source);

    internal static void Add(Voice voice) => newcomers.Enqueue(voice);

    private static void Step()
    {
        sources.Run();
        if (Output is null)
            MixUnheard();
    }

    private static void MixUnheard()
    {
        if (voices.Count == 0 && newcomers.IsEmpty)
        {
            unheardLength = 0;
            return;
        }

        framesOwed = Math.Min(framesOwed + (double)Time.UnscaledDelta * SampleRate, LongestUnheardMix);
        unheardLength = (int)framesOwed;
        framesOwed -= unheardLength;
        if (unheard.Length < unheardLength)
            unheard = new Vector2[unheardLength];
        Mix(unheard.AsSpan(0, unheardLength));
    }
}
