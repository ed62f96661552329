using System.Runtime.InteropServices;

namespace Tarvek.Desktop.Voice;

/// <summary>
/// Narrow-band AMR files, the phones' format for voice messages: 8000 samples a second, one channel, in frames of
/// 20 ms. The system's codec library does the coding; this class makes and reads the file around its frames.
/// </summary>
public static partial class AmrCodec
{
    public const int SampleRate = 8000;
    public const int FrameSamples = 160;

    private const string Library = "libopencore-amrnb.so.0";

    // The highest of the eight speech rates, 12.2 kbit/s.
    private const int HighestRate = 7;

    private static ReadOnlySpan<byte> Magic => "#!AMR\n"u8;

    /// <summary>The bytes of a frame after its header byte, by the type in that byte: eight rates, silence, no data.</summary>
    private static ReadOnlySpan<sbyte> FrameBodies => [12, 13, 15, 17, 19, 20, 26, 31, 5, -1, -1, -1, -1, -1, -1, 0];

    // A header byte is a zero bit, four of type, one of quality and two zero bits.
    private const byte HeaderPadding = 0x83;

    /// <summary>Codes 16-bit samples at 8000 a second into a whole file.</summary>
    public static byte[] Encode(ReadOnlySpan<short> samples)
    {
        var encoder = Encoder_Interface_init(0);
        if (encoder == 0)
            throw new InvalidOperationException("The AMR encoder could not be started.");

        try
        {
            using var file = new MemoryStream();
            file.Write(Magic);
            Span<short> frame = stackalloc short[FrameSamples];
            Span<byte> coded = stackalloc byte[64];
            for (var start = 0; start < samples.Length; start += FrameSamples)
            {
                frame.Clear();
                samples[start..Math.Min(start + FrameSamples, samples.Length)].CopyTo(frame);
                var length = Encoder_Interface_Encode(encoder, HighestRate, frame, coded, 0);
                if (length <= 0)
                    throw new InvalidOperationException("The AMR encoder refused a frame.");
                file.Write(coded[..length]);
            }
            return file.ToArray();
        }
        finally
        {
            Encoder_Interface_exit(encoder);
        }
    }

    /// <summary>Reads a whole file into 16-bit samples at 8000 a second.</summary>
    /// <exception cref="InvalidDataException">It is no AMR file, or it is damaged or cut short.</exception>
    public static short[] Decode(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(Magic))
            throw new InvalidDataException("It is not an AMR file.");

        var frames = SplitFrames(file[Magic.Length..]);
        var decoder = Decoder_Interface_init();
        if (decoder == 0)
            throw new InvalidOperationException("The AMR decoder could not be started.");

        try
        {
            var samples = new short[frames.Count * FrameSamples];
            for (var index = 0; index < frames.Count; index++)
            {
                var (start, length) = frames[index];
                Decoder_Interface_Decode(
                    decoder,
                    file.Slice(Magic.Length + start, length),
                    samples.AsSpan(index * FrameSamples, FrameSamples),
                    0
                );
            }
            return samples;
        }
        finally
        {
            Decoder_Interface_exit(decoder);
        }
    }

    /// <summary>Where each frame lies, checked before any reaches the decoder, which trusts its input.</summary>
    private static List<(int Start, int Length)> SplitFrames(ReadOnlySpan<byte> frames)
    {
        var found = new List<(int, int)>();
        for (var start = 0; start < frames.Length; )
        {
            var body = FrameBodies[(frames[start] >> 3) & 0x0F];
            var length = 1 + body;
            if ((frames[start] & HeaderPadding) != 0 || body < 0 || start + length > frames.Length)
                throw new InvalidDataException("The AMR file is damaged or cut short.");
            found.Add((start, length));
            start += length;
        }
        return found;
    }

    [LibraryImport(Library)]
    private static partial nint Encoder_Interface_init(int dtx);

    [LibraryImport(Library)]
    private static partial int Encoder_Interface_Encode(
        nint state,
        int mode,
        ReadOnlySpan<short> speech,
        Span<byte> coded,
        int forceSpeech
    );

    [LibraryImport(Library)]
    private static partial void Encoder_Interface_exit(nint state);

    [LibraryImport(Library)]
    private static partial nint Decoder_Interface_init();

    [LibraryImport(Library)]
    private static partial void Decoder_Interface_Decode(
        nint state,
        ReadOnlySpan<byte> coded,
        Span<short> speech,
        int badFrame
    );

    [LibraryImport(Library)]
    private static partial void Decoder_Interface_exit(nint state);
}
