/*
 * Turns raw little-endian samples into left and right floats in -1..1. CreateClip gives the clip a
 * factory instead of decoded sound, so the readers share the same bytes while each keeps its own
 * position. Read moves that position on frame by frame, and Rewind sets it back to the start.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tarvek.Engine.Sound;

internal enum SampleFormat
{
    Unsigned8,
    Signed16,
    Signed24,
    Signed32,
    Float32,
}

/// <summary>Reads uncompressed samples where they lie, so that a clip takes no more memory than its file.</summary>
internal sealed class PcmReader(ReadOnlyMemory<byte> data, SampleFormat format, int channels) : ISampleReader
{
    private int position;

    public static AudioClip CreateClip(ReadOnlyMemory<byte> data, SampleFormat format, int channels, int sampleRate) =>
        channels > 0
            ? new AudioClip(
                sampleRate,
                data.Length / (SizeOf(format) * channels),
                () => new PcmReader(data, format, channels)
            )
            : throw new InvalidDataException("The sound has no channels.");

    public int Read(Span<Vector2> frames)
    {
        var bytes = data.Span;
        var size = SizeOf(format);
        var stride = size * channels;
        // Counts whole frames only, so a cut-off last one is dropped: 16-bit stereo has a stride
        // of 4, and 10 remaining bytes give 2 frames.
        var count = Math.Min(frames.Length, (bytes.Length - position) / stride);
        for (var i = 0; i < count; i++, position += stride)
        {
            var left = SampleAt(bytes[position..]);
            frames[i] = new Vector2(left, channels == 1 ? left : SampleAt(bytes[(position + size)..]));
        }
        return count;
    }

    public void Rewind() => position = 0;

    private static int SizeOf(SampleFormat format) =>
        format switch
        {
            SampleFormat.Unsigned8 => 1,
            SampleFormat.Signed16 => 2,
            SampleFormat.Signed24 => 3,
            _ => 4,
        };

    /// <summary>
    /// Integers are divided by the size of their lowest value. In 24 bits the upper two bytes carry
    /// the sign: 00 00 80 gives -32768 &lt;&lt; 8 = -8388608, thus -1. Floats may hold anything, so
    /// they are clamped, and NaN becomes silence.
    /// </summary>
    private float SampleAt(ReadOnlySpan<byte> bytes) =>
        format switch
        {
            SampleFormat.Unsigned8 => (bytes[0] - 128) / 128f,
            SampleFormat.Signed16 => ReadInt16LittleEndian(bytes) / 32768f,
            SampleFormat.Signed24 => (ReadInt16LittleEndian(bytes[1..]) << 8 | bytes[0]) / 8388608f,
            SampleFormat.Signed32 => ReadInt32LittleEndian(bytes) / 2147483648f,
            _ => ReadSingleLittleEndian(bytes) is var sample && float.IsNaN(sample) ? 0 : Math.Clamp(sample, -1, 1),
        };
}
