using System.Text;

namespace Tarvek.Kits.Http;

/// <summary>A server's answer.</summary>
/// <param name="ContentLength">The length of the body as the server announced it, if it did.</param>
public sealed record HttpResponse(int StatusCode, string StatusMessage, long? ContentLength)
{
    /// <summary>The body; empty if it was streamed.</summary>
    public byte[] Body { get; init; } = [];

    public string Text => Encoding.UTF8.GetString(Body);

    public bool IsSuccess => StatusCode is >= 200 and < 300;

    internal static HttpResponse HeadOf(HttpResponseMessage message) =>
        new((int)message.StatusCode, message.ReasonPhrase ?? "", message.Content.Headers.ContentLength);
}
