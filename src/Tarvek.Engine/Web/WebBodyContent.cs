using System.Net;

namespace Tarvek.Engine.Web;

/// <summary>Sends a <see cref="WebBody"/> in slices, so that the sender can follow its progress.</summary>
public sealed class WebBodyContent : HttpContent
{
    private const int SliceSize = 32 * 1024;

    private readonly byte[] bytes;
    private readonly Action<long>? onSent;

    /// <param name="onSent">Hears the number of bytes sent so far, on a pool thread.</param>
    public WebBodyContent(WebBody body, Action<long>? onSent = null)
    {
        (bytes, this.onSent) = (body.Bytes, onSent);
        Headers.TryAddWithoutValidation("Content-Type", body.ContentType);
    }

    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
        SerializeToStreamAsync(stream, context, CancellationToken.None);

    protected override async Task SerializeToStreamAsync(
        Stream stream,
        TransportContext? context,
        CancellationToken token
    )
    {
        for (var sent = 0; sent < bytes.Length; )
        {
            var slice = bytes.AsMemory(sent, Math.Min(SliceSize, bytes.Length - sent));
            await stream.WriteAsync(slice, token);
            sent += slice.Length;
            onSent?.Invoke(sent);
        }
    }

    protected override bool TryComputeLength(out long length)
    {
        length = bytes.Length;
        return true;
    }
}
