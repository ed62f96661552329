using System.Runtime.InteropServices;

namespace Tarvek.Testing;

/// <summary>Sound files made to measure.</summary>
public static class SoundFiles
{
    /// <summary>A WAV file whose every sample is <paramref name="level"/>, so that the mix reads as level times loudness.</summary>
    public static byte[] Steady(float level, float seconds)
    {
        const int SampleRate = 8000;
        var samples = Enumerable.Repeat(level, (int)(seconds * SampleRate)).ToArray();
        return Wave(tag: 3, bits: 32, channels: 1, SampleRate, MemoryMarshal.AsBytes(samples.AsSpan()));
    }

    public static byte[] Wave(int tag, int bits, int channels, int sampleRate, ReadOnlySpan<byte> samples)
    {
        var frameSize = channels * bits / 8;
        int[] format = [16, tag | channels << 16, sampleRate, sampleRate * frameSize, frameSize | bits << 16];
        return
        [
            .. "RIFF"u8,
            .. BitConverter.GetBytes(46 + samples.Length),
            .. "WAVEnote\u0001\0\0\0x\0fmt "u8,
            .. MemoryMarshal.AsBytes(format.AsSpan()),
            .. "data"u8,
            .. BitConverter.GetBytes(samples.Length),
            .. samples,
        ];
    }
}
