using BenchmarkDotNet.Attributes;
using Tarvek.Client.Net.Framing;
using Tarvek.Client.Net.Sockets;

namespace Tarvek.Benchmarks.Net;

/// <summary>
/// Time must follow the bytes, however the reads cut the frames, and only the bodies may be allocated. Compare 16 MB
/// with 64 MB: below that the stream and its bodies fit the caches, which makes the small case look cheaper per byte.
/// </summary>
public class FramingBenchmarks
{
    private byte[] stream = [];

    [Params(1, 16, 64)]
    public int Megabytes { get; set; }

    [Params(120, 8184)]
    public int BodySize { get; set; }

    [GlobalSetup]
    public void Record()
    {
        var frame = FrameLayout.GameServer.Build(1, 2, new byte[BodySize])!;
        stream = [.. Enumerable.Repeat(frame, (Megabytes << 20) / frame.Length).SelectMany(bytes => bytes)];
    }

    [Benchmark]
    public int FullReads() => CountFrames(SocketLink.MAX_READ);

    [Benchmark]
    public int TinyReads() => CountFrames(7);

    private int CountFrames(int readSize)
    {
        var (reader, frames) = (new FrameReader(FrameLayout.GameServer), 0);
        for (var start = 0; start < stream.Length; start += readSize)
        {
            reader.Append(stream.AsSpan(start, Math.Min(readSize, stream.Length - start)));
            while (reader.TryRead(out _))
                frames++;
        }
        return frames;
    }
}
