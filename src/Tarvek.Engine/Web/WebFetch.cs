using System.Text;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Web;

/// <summary>A web request that a routine waits for: <c>yield return Wait.For(fetch)</c>, then read <see cref="Error"/>.</summary>
public sealed class WebFetch : Operation
{
    private const string FileScheme = "file://";

    /// <summary>How long a server may keep silent. A slow transfer that keeps moving has no limit.</summary>
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    private readonly WebDeadline deadline = new(patience, patience);

    private WebFetch(string url, WebBody? body) => Task.Run(() => RunAsync(url, body));

    /// <summary>Why the request failed, a status other than 2xx included; null on success.</summary>
    public string? Error { get; private set; }

    /// <summary>The body of the answer; empty until the request is done.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>The body as a texture, made when first asked for; null unless it is a PNG or JPEG image.</summary>
    public ImageTexture? Texture => field ??= DecodeImage();

    /// <summary>Fetches an address; "file://" followed by a path, unescaped, reads that file.</summary>
    public static WebFetch Get(string url) => new(url, null);

    public static WebFetch Post(string url, WebBody body) => new(url, body);

    private ImageTexture? DecodeImage()
    {
        try
        {
            return ImageTexture.Decode(Bytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private async Task RunAsync(string url, WebBody? body)
    {
        (byte[] Bytes, string? Error) result;
        try
        {
            result =
                url.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase) && body is null
                    ? (await File.ReadAllBytesAsync(url[FileScheme.Length..]), null)
                    : await ExchangeAsync(url, body);
        }
        catch (Exception failure)
        {
            result = ([], deadline.HasPassed ? "The request timed out." : failure.Message);
        }

        deadline.Suspend();
        MainThread.Post(() =>
        {
            (Bytes, Error) = result;
            Complete();
        });
    }

    private async Task<(byte[], string?)> ExchangeAsync(string url, WebBody? body)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, new Uri(url));
        request.Content = body is null ? null : new WebBodyContent(body, _ => deadline.Restart());

        using var response = await WebTransport.SendAsync(request, deadline);
        var bytes = await WebTransport.ReadBodyAsync(response, deadline, _ => deadline.Restart());
        return (bytes, response.IsSuccessStatusCode ? null : $"{(int)response.StatusCode} {response.ReasonPhrase}");
    }
}
