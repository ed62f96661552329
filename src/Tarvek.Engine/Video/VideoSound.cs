using System.Runtime.InteropServices;
using Tarvek.Engine.Sound;

namespace Tarvek.Engine.Video;

/// <summary>
/// The sound of a video, decoded by ffmpeg on a thread of its own while it plays, so that neither starting nor looping
/// waits for a decode and no more than a second of it is held. When the decoder falls behind, the mixer hears silence
/// for the missing stretch and that stretch is skipped once it comes, so the sound keeps to the clock that the pictures
/// keep to.
/// </summary>
internal sealed class VideoSound : ISampleReader, IDisposable
{
    public const int SampleRate = 44100;

    private const int Capacity = SampleRate;
    private const int ChunkFrames = 4096;
    private const int FrameBytes = 2 * sizeof(float);

    // While the ring is full the decoder waits this long before it looks again.
    private static readonly TimeSpan FullWait = TimeSpan.FromMilliseconds(10);

    private readonly DecoderProcess decoder = new();
    private readonly string path;
    private readonly Vector2[] ring = new Vector2[Capacity];
    private long written;
    private long read;
    private long owed;
    private volatile bool decoded;
    private volatile bool stopping;

    private VideoSound(string path) => this.path = path;

    /// <summary>Starts decoding the sound of <paramref name="path"/> and gives it as a clip of that length.</summary>
    public static (VideoSound Sound, AudioClip Clip) Open(string path, double seconds)
    {
        var sound = new VideoSound(path);
        new Thread(sound.Decode) { IsBackground = true, Name = "Video sound" }.Start();
        var frames = Math.Max(1, (long)(seconds * SampleRate));
        return (sound, new AudioClip(SampleRate, frames, () => sound));
    }

    public int Read(Span<Vector2> frames)
    {
        var available = Volatile.Read(ref written) - read;
        var skipped = Math.Min(owed, available);
        (read, owed, available) = (read + skipped, owed - skipped, available - skipped);

        var count = (int)Math.Min(available, frames.Length);
        for (var i = 0; i < count; i++)
            frames[i] = ring[(read + i) % Capacity];
        Volatile.Write(ref read, read + count);

        if (count < frames.Length && !(decoded && Volatile.Read(ref written) == read))
        {
            frames[count..].Clear();
            owed += frames.Length - count;
            count = frames.Length;
        }
        return count;
    }

    // A stream cannot go back; the player starts a new one for each pass of a looping video.
    public void Rewind() { }

    /// <summary>Stops decoding, without waiting for the decoder's thread.</summary>
    public void Dispose()
    {
        stopping = true;
        decoder.Stop();
    }

    private void Decode()
    {
        decoder.Run(
            ["-v", "error", "-i", path, "-vn", "-ac", "2", "-ar", $"{SampleRate}", "-f", "f32le", "pipe:1"],
            Pump
        );
        decoded = true;
    }

    private void Pump(Stream output)
    {
        var chunk = new byte[ChunkFrames * FrameBytes];
        var filled = 0;
        while (!stopping)
        {
            var count = output.Read(chunk, filled, chunk.Length - filled);
            if (count == 0)
                return;

            filled += count;
            var frames = filled / FrameBytes;
            Store(MemoryMarshal.Cast<byte, Vector2>(chunk.AsSpan(0, frames * FrameBytes)));
            // A frame cut in two by the pipe waits for its other half.
            chunk.AsSpan(frames * FrameBytes, filled - frames * FrameBytes).CopyTo(chunk);
            filled -= frames * FrameBytes;
        }
    }

    private void Store(ReadOnlySpan<Vector2> frames)
    {
        foreach (var frame in frames)
        {
            while (written - Volatile.Read(ref read) == Capacity)
            {
                if (stopping)
                    return;
                Thread.Sleep(FullWait);
            }
            ring[written % Capacity] = Vector2.Clamp(Sanitised(frame), -Vector2.One, Vector2.One);
            Volatile.Write(ref written, written + 1);
        }
    }

    private static Vector2 Sanitised(Vector2 frame) =>
        new(float.IsNaN(frame.X) ? 0 : frame.X, float.IsNaN(frame.Y) ? 0 : frame.Y);
}
