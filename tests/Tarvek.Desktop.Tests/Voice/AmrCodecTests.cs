/*
 * Sends a generated tone through AmrCodec.Encode and Decode, then feeds Decode damaged files.
 * Loudness compares signals by strength, since a lossy coder does not return the same samples.
 */
using Tarvek.Desktop.Voice;

namespace Tarvek.Desktop.Tests.Voice;

public sealed class AmrCodecTests
{
    private static readonly short[] tone =
    [
        .. Enumerable.Range(0, AmrCodec.SampleRate).Select(index => (short)(10000 * Math.Sin(index * 0.35))),
    ];

    [Fact]
    public void ARecordingComesBackAsTheSameSoundInWholeFrames()
    {
        // Ten samples short of a second leaves the last frame incomplete; the decoded length is
        // still a full second, as the frame is filled up.
        var file = AmrCodec.Encode(tone.AsSpan(0, AmrCodec.SampleRate - 10));
        var decoded = AmrCodec.Decode(file);

        Assert.Equal("#!AMR\n"u8.ToArray(), file[..6]);
        Assert.Equal(AmrCodec.SampleRate, decoded.Length);

        // A lossy coder at its highest rate keeps the tone's loudness, after the first frames have settled.
        Assert.InRange(Loudness(decoded.AsSpan(2000, 4000)), 0.7 * Loudness(tone), 1.3 * Loudness(tone));
    }

    [Theory]
    [InlineData("not a recording")]
    [InlineData("cut short")]
    [InlineData("bad frame header")]
    public void DamagedFilesAreRefusedBeforeTheDecoderSeesThem(string damage)
    {
        var file = AmrCodec.Encode(tone);
        // The default case keeps the six-byte signature and replaces the next byte, the first
        // frame's header.
        var damaged = damage switch
        {
            "not a recording" => "<html></html>"u8.ToArray(),
            "cut short" => file[..^5],
            _ => [.. file[..6], 0xFF, .. file[7..]],
        };

        Assert.Throws<InvalidDataException>(() => AmrCodec.Decode(damaged));
    }

    /// <summary>
    /// Root mean square: a sine of amplitude 10000 gives about 7071.
    /// </summary>
    private static double Loudness(ReadOnlySpan<short> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += (double)sample * sample;
        return Math.Sqrt(sum / samples.Length);
    }
}
