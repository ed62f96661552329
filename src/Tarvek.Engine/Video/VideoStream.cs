using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Tarvek.Engine.Video;

/// <summary>
/// Decodes a video file with the system's ffmpeg, started with a list of arguments and no shell. The pictures arrive on
/// a thread of their own, bottom row first, through a few buffers that are handed back and forth, so a running video
/// allocates nothing. The sound is decoded whole, as stereo floats.
/// </summary>
internal sealed class VideoStream : IDisposable
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int BufferCount = 3;

    private readonly object gate = new();
    private readonly Queue<byte[]> decoded = new();
    private readonly Stack<byte[]> free = new();
    private readonly Process pictures;
    private readonly Thread reader;
    private volatile bool stopping;
    private bool readerDone;

    private VideoStream(string path, int width, int height, double frameRate)
    {
        (Width, Height, FrameRate) = (width, height, frameRate);
        for (var i = 0; i < BufferCount; i++)
            free.Push(new byte[width * height * 4]);

        pictures = Start(
            "ffmpeg",
            ["-v", "error", "-i", path, "-an", "-vf", "vflip", "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1"]
        );
        reader = new Thread(ReadPictures) { IsBackground = true, Name = "Video pictures" };
        reader.Start();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Pictures a second.</summary>
    public double FrameRate { get; }

    /// <summary>Whether every picture has been read.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Opens a file. Throws <see cref="VideoException"/> when ffmpeg is missing or the file holds no video.</summary>
    public static VideoStream Open(string path)
    {
        var (width, height, rate) = Probe(path);
        return new VideoStream(path, width, height, rate);
    }

    /// <summary>The sound of a file as interleaved stereo samples; empty when it has none.</summary>
    public static float[] ReadSound(string path)
    {
        using var sound = Start(
            "ffmpeg",
            ["-v", "error", "-i", path, "-vn", "-ac", "2", "-ar", "44100", "-f", "f32le", "pipe:1"]
        );
        using var bytes = new MemoryStream();
        sound.StandardOutput.BaseStream.CopyTo(bytes);
        sound.WaitForExit();
        var samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes.GetBuffer(), 0, samples, 0, samples.Length * sizeof(float));
        return samples;
    }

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

    public void Dispose()
    {
        stopping = true;
        lock (gate)
            Monitor.PulseAll(gate);
        try
        {
            if (!pictures.HasExited)
                pictures.Kill();
        }
        catch (InvalidOperationException) { }
        reader.Join();
        pictures.Dispose();
    }

    private static (int Width, int Height, double Rate) Probe(string path)
    {
        using var probe = Start(
            "ffprobe",
            [
                "-v",
                "error",
                "-select_streams",
                "v:0",
                "-show_entries",
                "stream=width,height,r_frame_rate",
                "-of",
                "csv=p=0",
                path,
            ]
        );
        var answer = probe.StandardOutput.ReadToEnd().Trim();
        probe.WaitForExit();

        var fields = answer.Split(',');
        if (
            fields.Length < 3
            || !int.TryParse(fields[0], CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(fields[1], CultureInfo.InvariantCulture, out var height)
            || width <= 0
            || height <= 0
            || width > Rendering.Textures.Texture.MaxSize
            || height > Rendering.Textures.Texture.MaxSize
        )
            throw new VideoException("it holds no video that can be played.");

        return (width, height, RateOf(fields[2]));
    }

    /// <summary>A rate such as "30000/1001"; 30 a second when it cannot be read.</summary>
    private static double RateOf(string text)
    {
        var parts = text.Split('/');
        var ok = double.TryParse(parts[0], CultureInfo.InvariantCulture, out var rate);
        if (parts.Length == 2 && double.TryParse(parts[1], CultureInfo.InvariantCulture, out var per) && per > 0)
            rate /= per;
        return ok && rate > 0 && double.IsFinite(rate) ? rate : 30;
    }

    private static Process Start(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        try
        {
            var process = Process.Start(start) ?? throw new VideoException($"{program} did not start.");

            // What ffmpeg complains about is not wanted, but a full pipe would stall it.
            process.ErrorDataReceived += static (_, _) => { };
            process.BeginErrorReadLine();
            return process;
        }
        catch (Win32Exception)
        {
            throw new VideoException($"Videos need {program}, which was not found.");
        }
    }

    private void ReadPictures()
    {
        var output = pictures.StandardOutput.BaseStream;
        try
        {
            while (!stopping && NextFree() is { } picture)
            {
                if (!Fill(output, picture))
                    break;
                lock (gate)
                    decoded.Enqueue(picture);
            }
        }
        catch (IOException) { }
        catch (ObjectDisposedException) { }
        lock (gate)
            readerDone = true;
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
