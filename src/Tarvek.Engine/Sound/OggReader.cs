using System.Runtime.InteropServices;
using NVorbis;

namespace Tarvek.Engine.Sound;

/// <summary>Decodes an Ogg Vorbis file as it is read. Damage ends the sound where it begins.</summary>
internal sealed class OggReader(byte[] file) : ISampleReader
{
    /// <summary>Shorter clips are decoded once when they load. Longer ones, which would stall the frame, are decoded as they play.</summary>
    private const float StreamedFromSeconds = 5;

    private const int BlockSamples = 2048;

    private readonly float[] block = new float[BlockSamples];
    private VorbisReader? decoder;

    public static AudioClip CreateClip(byte[] file)
    {
        var (sampleRate, frameCount) = ReadHeader(file);
        if (frameCount >= StreamedFromSeconds * sampleRate)
            return new AudioClip(sampleRate, frameCount, () => new OggReader(file));

        var reader = new OggReader(file);
        var frames = new Vector2[Math.Max(frameCount, 0)];
        var filled = 0;
        while (filled < frames.Length && reader.Read(frames.AsSpan(filled)) is var count and > 0)
            filled += count;
        return AudioClip.FromSamples(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan(0, filled)), 2, sampleRate);
    }

    public int Read(Span<Vector2> frames)
    {
        try
        {
            decoder ??= Open(file);
            var channels = decoder.Channels;
            var wanted = Math.Min(frames.Length, BlockSamples / channels);
            var count = decoder.ReadSamples(block, 0, wanted * channels) / channels;
            for (var i = 0; i < count; i++)
                frames[i] = new Vector2(block[i * channels], block[i * channels + (channels > 1 ? 1 : 0)]);
            return count;
        }
        catch (Exception exception)
        {
            Log.Error($"An Ogg Vorbis sound is damaged: {exception.Message}");
            return 0;
        }
    }

    public void Rewind() => decoder = null;

    private static VorbisReader Open(byte[] file) => new(new MemoryStream(file, writable: false));

    private static (int SampleRate, long FrameCount) ReadHeader(byte[] file)
    {
        try
        {
            using var decoder = Open(file);
            return (decoder.SampleRate, decoder.TotalSamples);
        }
        // The decoder has no exception of its own for bad data.
        catch (Exception exception)
        {
            throw new InvalidDataException("The Ogg Vorbis headers are damaged.", exception);
        }
    }
}
