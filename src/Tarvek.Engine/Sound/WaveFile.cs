/*
 * Checks the RIFF and WAVE marks, then walks the chunks behind them for the format and the
 * samples. CreateClip takes encoding, channels and rate from the format chunk and passes them to
 * PcmReader with a slice of the file, so no samples are copied. A missing mark, a short format
 * chunk or an unsupported encoding throws InvalidDataException.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tarvek.Engine.Sound;

/// <summary>Finds the samples in a WAV file.</summary>
internal static class WaveFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int PlainFormatSize = 16;
    private const int SubFormatOffset = 24;
    private const ushort IntegerTag = 1;
    private const ushort FloatTag = 3;
    private const ushort ExtensibleTag = 0xFFFE;

    public static AudioClip CreateClip(ReadOnlyMemory<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.Span.StartsWith("RIFF"u8) || !file.Span[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("This is not a WAV or Ogg Vorbis file.");

        var format = FindChunk(file, "fmt "u8).Span;
        // The bits per sample end at byte 16, so a shorter chunk would break the reads below. A
        // missing chunk comes back empty and fails here too.
        if (format.Length < PlainFormatSize)
            throw new InvalidDataException("The format chunk is missing or cut short.");

        return PcmReader.CreateClip(
            FindChunk(file, "data"u8),
            SampleFormatOf(format),
            channels: ReadUInt16LittleEndian(format[2..]),
            sampleRate: ReadInt32LittleEndian(format[4..])
        );
    }

    private static SampleFormat SampleFormatOf(ReadOnlySpan<byte> format)
    {
        var tag = ReadUInt16LittleEndian(format);
        // An extensible header keeps the real tag at the start of its sub-format. If it is too
        // short for that, the tag stays 0xFFFE and is refused below.
        if (tag == ExtensibleTag && format.Length >= SubFormatOffset + sizeof(ushort))
            tag = ReadUInt16LittleEndian(format[SubFormatOffset..]);

        var bits = ReadUInt16LittleEndian(format[14..]);
        return (tag, bits) switch
        {
            (IntegerTag, 8) => SampleFormat.Unsigned8,
            (IntegerTag, 16) => SampleFormat.Signed16,
            (IntegerTag, 24) => SampleFormat.Signed24,
            (IntegerTag, 32) => SampleFormat.Signed32,
            (FloatTag, 32) => SampleFormat.Float32,
            _ => throw new InvalidDataException($"Encoding {tag} with {bits} bits a sample is not supported."),
        };
    }

    private static ReadOnlyMemory<byte> FindChunk(ReadOnlyMemory<byte> file, ReadOnlySpan<byte> id)
    {
        for (var rest = file[FileHeaderSize..]; rest.Length >= ChunkHeaderSize; )
        {
            // A recorder that cannot seek leaves the size too large.
            var body = rest[ChunkHeaderSize..];
            var size = (int)Math.Min(ReadUInt32LittleEndian(rest.Span[4..]), body.Length);
            if (rest.Span.StartsWith(id))
                return body[..size];

            // Chunks are padded to an even length that the size leaves out: a size of 5 skips 6
            // bytes. The limit covers a last chunk without its pad byte.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }
        return default;
    }
}
