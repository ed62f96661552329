using System.IO.Pipelines;
using Tarvek.Engine.Web;

namespace Tarvek.Kits.Http;

/// <summary>Carries a streamed body from a pool thread to the main thread in pooled blocks, and holds back a server that is faster.</summary>
internal sealed class FragmentPipe(int fragmentSize) : IDisposable
{
    /// <summary>The pipe is emptied once a frame, so at 60 frames a second this allows about 1 GB a second.</summary>
    private const int Capacity = 16 * 1024 * 1024;

    private const int BlockSize = 512 * 1024;

    private readonly Pipe pipe = new(
        new PipeOptions(
            pauseWriterThreshold: Capacity,
            resumeWriterThreshold: Capacity / 2,
            minimumSegmentSize: BlockSize,
            useSynchronizationContext: false
        )
    );

    private readonly List<ReadOnlyMemory<byte>> fragments = [];
    private SequencePosition peekedEnd;

    /// <summary>Copies the source to its end. The deadline runs only while waiting for the server.</summary>
    public async Task FillAsync(Stream source, WebDeadline deadline, Action<long> onReceived)
    {
        for (long total = 0; ; )
        {
            deadline.Restart();
            var count = await source.ReadAsync(pipe.Writer.GetMemory(), deadline.Token);
            deadline.Suspend();
            if (count == 0)
                return;

            pipe.Writer.Advance(count);
            // The bytes are readable as soon as the flush begins; it ends only when there is room for more.
            var flush = pipe.Writer.FlushAsync(deadline.Token);
            onReceived(total += count);
            await flush;
        }
    }

    /// <summary>Everything that has arrived, valid until <see cref="Release"/>; null if nothing has.</summary>
    public IReadOnlyList<ReadOnlyMemory<byte>>? Peek()
    {
        if (!pipe.Reader.TryRead(out var read))
            return null;

        fragments.Clear();
        foreach (var block in read.Buffer)
        {
            for (var start = 0; start < block.Length; start += fragmentSize)
                fragments.Add(block.Slice(start, Math.Min(fragmentSize, block.Length - start)));
        }
        peekedEnd = read.Buffer.End;
        return fragments;
    }

    public void Release() => pipe.Reader.AdvanceTo(peekedEnd);

    /// <summary>Gives the blocks back to their pool, once filling has ended.</summary>
    public void Dispose()
    {
        pipe.Writer.Complete();
        pipe.Reader.Complete();
    }
}
