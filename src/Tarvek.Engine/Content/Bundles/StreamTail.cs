namespace Tarvek.Engine.Content.Bundles;

/// <summary>A stream from some offset on, as if it began there.</summary>
internal sealed class StreamTail(Stream whole, long start) : Stream
{
    public override bool CanRead => whole.CanRead;

    public override bool CanSeek => true;

    public override bool CanWrite => whole.CanWrite;

    public override long Length => Math.Max(0, whole.Length - start);

    public override long Position
    {
        get => whole.Position - start;
        set => whole.Position = value + start;
    }

    public override long Seek(long offset, SeekOrigin origin) =>
        whole.Seek(origin == SeekOrigin.Begin ? offset + start : offset, origin) - start;

    public override void SetLength(long value) => whole.SetLength(value + start);

    public override int Read(Span<byte> buffer) => whole.Read(buffer);

    public override int Read(byte[] buffer, int offset, int count) => whole.Read(buffer, offset, count);

    public override void Write(ReadOnlySpan<byte> buffer) => whole.Write(buffer);

    public override void Write(byte[] buffer, int offset, int count) => whole.Write(buffer, offset, count);

    public override void Flush() => whole.Flush();
}
