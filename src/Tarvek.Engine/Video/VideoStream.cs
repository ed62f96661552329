using System.Globalization;
using System.Text.Json;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Video;

/// <summary>
/// Decodes the pictures of a video file with the system's ffmpeg. They arrive on a thread of their own, which also
/// starts the decoder, bottom row first, through a few buffers that are handed back and forth, so a running video
/// allocates nothing. The sound is a <see cref="VideoSound"/> of its own.
/// </summary>
internal sealed class VideoStream : IDisposable
{
    private const int BufferCount = 3;

    private readonly object gate = new();
    private readonly Queue<byte[]> decoded = new();
    private readonly Stack<byte[]> free = new();
    private readonly DecoderProcess decoder = new();
    private readonly string path;
    private volatile bool stopping;
    private bool readerDone;

    private VideoStream(string path, VideoFormat format)
    {
        (this.path, Format) = (path, format);
        for (var i = 0; i < BufferCount; i++)
            free.Push(new byte[format.Width * format.Height * 4]);
        new Thread(ReadPictures) { IsBackground = true, Name = "Video pictures" }.Start();
    }

    public VideoFormat Format { get; }

    /// <summary>Why no picture could be decoded at all, once the pictures have ended; null otherwise.</summary>
    public string? Failure => HasEnded ? decoder.Failure : null;

    /// <summary>Whether every picture has been read.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Starts decoding the pictures of a file whose format <see cref="Probe"/> has told.</summary>
    public static VideoStream Open(string path, VideoFormat format) => new(path, format);

    /// <summary>Takes the next decoded picture, if one is ready. Give it back with <see cref="Recycle"/>.</summary>
    public byte[]? TakePicture()
    {
        lock (gate)
        {
            if (decoded.TryDequeue(out var picture))
                return picture;
            HasEnded = readerDone;
            return null;
        }
    }

    public void Recycle(byte[] picture)
    {
        lock (gate)
        {
            free.Push(picture);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Stops decoding, without waiting for the decoder's thread.</summary>
    public void Dispose()
    {
        stopping = true;
        lock (gate)
            Monitor.PulseAll(gate);
        decoder.Stop();
    }

    /// <summary>Reads what a file holds. Throws <see cref="VideoException"/> when ffprobe is missing or the file holds no video.</summary>
    public static VideoFormat Probe(string path)
    {
        using var probe = DecoderProcess.Start(
            "ffprobe",
            [
                "-v",
                "error",
                "-show_entries",
                "stream=codec_type,width,height,r_frame_rate:format=duration",
                "-of",
                "json",
                path,
            ]
        );
        var answer = probe.StandardOutput.ReadToEnd();
        probe.WaitForExit();
        try
        {
            using var document = JsonDocument.Parse(answer);
            return FormatOf(document.RootElement) ?? throw NoVideo();
        }
        catch (JsonException)
        {
            throw NoVideo();
        }
    }

    private static VideoException NoVideo() => new("it holds no video that can be played.");

    /// <summary>The first video stream's size and rate, whether there is sound, and the duration; null without a video.</summary>
    private static VideoFormat? FormatOf(JsonElement answer)
    {
        if (!answer.TryGetProperty("streams", out var streams) || streams.ValueKind != JsonValueKind.Array)
            return null;

        var kinds = streams.EnumerateArray().Select(stream => Text(stream, "codec_type")).ToList();
        var first = kinds.IndexOf("video");
        if (first < 0)
            return null;

        var video = streams[first];
        var (width, height) = (Number(video, "width"), Number(video, "height"));
        if (width is <= 0 or > Texture.MaxSize || height is <= 0 or > Texture.MaxSize)
            return null;

        var format = answer.TryGetProperty("format", out var found) ? found : default;
        var duration = double.TryParse(Text(format, "duration"), CultureInfo.InvariantCulture, out var seconds)
            ? seconds
            : 0;
        return new VideoFormat(
            width,
            height,
            RateOf(Text(video, "r_frame_rate")),
            double.IsFinite(duration) && duration > 0 ? duration : 0,
            kinds.Contains("audio")
        );
    }

    private static string Text(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object
        && element.TryGetProperty(name, out var value)
        && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : "";

    private static int Number(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) && value.TryGetInt32(out var number) ? number : 0;

    /// <summary>A rate such as "30000/1001"; 30 a second when it cannot be read.</summary>
    private static double RateOf(string text)
    {
        var parts = text.Split('/');
        var ok = double.TryParse(parts[0], CultureInfo.InvariantCulture, out var rate);
        if (parts.Length == 2 && double.TryParse(parts[1], CultureInfo.InvariantCulture, out var per) && per > 0)
            rate /= per;
        return ok && rate > 0 && double.IsFinite(rate) ? rate : 30;
    }

    private void ReadPictures()
    {
        decoder.Run(
            ["-v", "error", "-i", path, "-an", "-vf", "vflip", "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1"],
            Pump
        );
        lock (gate)
            readerDone = true;
    }

    private void Pump(Stream output)
    {
        while (!stopping && NextFree() is { } picture && Fill(output, picture))
        {
            lock (gate)
                decoded.Enqueue(picture);
        }
    }

    private byte[]? NextFree()
    {
        lock (gate)
        {
            while (free.Count == 0 && !stopping)
                Monitor.Wait(gate);
            return stopping ? null : free.Pop();
        }
    }

    private static bool Fill(Stream output, byte[] picture)
    {
        var read = 0;
        while (read < picture.Length)
        {
            var count = output.Read(picture, read, picture.Length - read);
            if (count == 0)
                return false;
            read += count;
        }
        return true;
    }
}
