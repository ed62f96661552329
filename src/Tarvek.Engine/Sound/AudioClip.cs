using System.Runtime.InteropServices;

namespace Tarvek.Engine.Sound;

/// <summary>A recorded sound, at any sample rate.</summary>
public sealed class AudioClip : Asset
{
    private const int HighestSampleRate = 384_000;

    private readonly Func<ISampleReader> open;

    internal AudioClip(int sampleRate, long frameCount, Func<ISampleReader> open)
    {
        if (sampleRate is <= 0 or > HighestSampleRate)
            throw new InvalidDataException($"The sample rate {sampleRate} is out of range.");
        if (frameCount <= 0)
            throw new InvalidDataException("The sound has no samples.");

        (SampleRate, Length, this.open) = (sampleRate, (float)frameCount / sampleRate, open);
    }

    /// <summary>The samples a second in each channel.</summary>
    public int SampleRate { get; }

    /// <summary>The duration in seconds.</summary>
    public float Length { get; }

    /// <summary>Reads a WAV or Ogg Vorbis file, whose bytes the clip keeps.</summary>
    /// <exception cref="InvalidDataException">The file is neither, is damaged or is empty.</exception>
    public static AudioClip Decode(byte[] file) =>
        file.AsSpan().StartsWith("OggS"u8) ? OggReader.CreateClip(file) : WaveFile.CreateClip(file);

    /// <summary>Makes a clip of samples in -1..1, the channels taking turns.</summary>
    public static AudioClip FromSamples(ReadOnlySpan<float> samples, int channels, int sampleRate) =>
        PcmReader.CreateClip(MemoryMarshal.AsBytes(samples).ToArray(), SampleFormat.Float32, channels, sampleRate);

    internal ISampleReader Open() => open();
}
