namespace Tarvek.Engine.Sound;

/// <summary>
/// One playing of a clip. The main thread steers it through <see cref="Gains"/>, <see cref="Loops"/> and <see cref="End"/>;
/// everything else belongs to whichever thread mixes.
/// </summary>
internal sealed class Voice(AudioClip clip, float volume)
{
    private const int BlockFrames = 128;

    private readonly ISampleReader reader = clip.Open();
    private readonly double step = (double)clip.SampleRate / Mixer.SampleRate;
    private readonly Vector2[] block = new Vector2[BlockFrames];
    private int blockLength;
    private int blockPosition;
    private int framesPastEnd;

    // The four frames around the play position, which lies between the middle two once the first three are read.
    private Vector2 before,
        from,
        to,
        after;
    private double fraction = 3;

    private Vector2? lastGains;
    private volatile bool ended;

    public AudioClip Clip => clip;

    /// <summary>The loudness of the left and right side.</summary>
    public Vector2 Gains { get; set; }

    public bool Loops { get; set; }

    public bool HasEnded => ended;

    public void End() => ended = true;

    /// <summary>Adds the next stretch of the clip to <paramref name="output"/>.</summary>
    public void MixInto(Span<Vector2> output)
    {
        // A change of loudness is spread over the stretch, because a jump would be heard as a click.
        var target = Gains * volume;
        var gains = lastGains ?? target;
        var glide = (target - gains) / output.Length;
        lastGains = target;

        foreach (ref var frame in output)
        {
            for (; fraction >= 1; fraction--)
                (before, from, to, after) = (from, to, after, NextFrame());

            if (framesPastEnd > 2)
            {
                End();
                return;
            }

            gains += glide;
            frame += Interpolate((float)fraction) * gains;
            fraction += step;
        }
    }

    /// <summary>The Catmull-Rom spline through the four frames.</summary>
    private Vector2 Interpolate(float t)
    {
        var cubic = 3 * (from - to) + after - before;
        var square = 2 * before - 5 * from + 4 * to - after;
        return from + 0.5f * t * (to - before + t * (square + t * cubic));
    }

    private Vector2 NextFrame()
    {
        if (blockPosition < blockLength || (framesPastEnd == 0 && ReadBlock()))
            return block[blockPosition++];

        framesPastEnd++;
        return Vector2.Zero;
    }

    private bool ReadBlock()
    {
        (blockPosition, blockLength) = (0, reader.Read(block));
        if (blockLength == 0 && Loops)
        {
            reader.Rewind();
            blockLength = reader.Read(block);
        }
        return blockLength > 0;
    }
}
