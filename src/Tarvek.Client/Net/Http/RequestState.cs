namespace Tarvek.Client.Net.Http;

/// <summary>One request of <see cref="HttpNet"/>, and how it ended.</summary>
internal sealed record RequestState(HttpRequestMessage request, int callback)
{
    public HttpResponseMessage? response { get; init; }

    /// <summary>The body of the response.</summary>
    public byte[] BufferRead { get; init; } = [];

    /// <summary>The failure that ended the request.</summary>
    public Exception? e { get; init; }
}
