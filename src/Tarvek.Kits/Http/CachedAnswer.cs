namespace Tarvek.Kits.Http;

/// <summary>A stored answer: good as it is until it expires, and afterwards if the server says that it has not changed.</summary>
/// <param name="Tag">The "ETag" header, or empty.</param>
/// <param name="Modified">The "Last-Modified" header, or empty.</param>
internal sealed record CachedAnswer(DateTime Expires, string Tag, string Modified, byte[] Body)
{
    public bool IsFresh => DateTime.UtcNow < Expires;

    /// <summary>Null for an answer that must not be kept, or that could never be used again.</summary>
    public static CachedAnswer? From(HttpResponseMessage answer, byte[] body)
    {
        if (answer.Headers.CacheControl is { NoStore: true } || answer.Headers.Vary.Contains("*"))
            return null;

        var tag = answer.Headers.ETag?.ToString() ?? "";
        var modified = answer.Content.Headers.LastModified?.ToString("R") ?? "";
        var cached = new CachedAnswer(ExpiryOf(answer), tag, modified, body);
        return cached.IsFresh || tag != "" || modified != "" ? cached : null;
    }

    public static CachedAnswer Read(Stream stream)
    {
        using var reader = new BinaryReader(stream);
        var (expires, tag, modified) = (reader.ReadInt64(), reader.ReadString(), reader.ReadString());
        var length = reader.ReadInt32();
        if (length != stream.Length - stream.Position)
            throw new InvalidDataException("The cached answer is incomplete.");

        return new CachedAnswer(new DateTime(expires, DateTimeKind.Utc), tag, modified, reader.ReadBytes(length));
    }

    public void Write(Stream stream)
    {
        var writer = new BinaryWriter(stream);
        writer.Write(Expires.Ticks);
        writer.Write(Tag);
        writer.Write(Modified);
        writer.Write(Body.Length);
        writer.Write(Body);
    }

    public void AskWhetherChanged(HttpRequestMessage request)
    {
        if (Tag != "")
            request.Headers.TryAddWithoutValidation("If-None-Match", Tag);
        if (Modified != "")
            request.Headers.TryAddWithoutValidation("If-Modified-Since", Modified);
    }

    public CachedAnswer RenewedBy(HttpResponseMessage notModified) => this with { Expires = ExpiryOf(notModified) };

    public HttpResponse ToResponse() => new(200, "OK", Body.Length) { Body = Body };

    private static DateTime ExpiryOf(HttpResponseMessage answer)
    {
        var (now, headers) = (DateTime.UtcNow, answer.Headers);
        var lifetime = headers.CacheControl?.MaxAge ?? answer.Content.Headers.Expires - (headers.Date ?? now);
        if (headers.CacheControl is { NoCache: true } || lifetime is null)
            return now;

        var seconds = (lifetime.Value - (headers.Age ?? TimeSpan.Zero)).TotalSeconds;
        return now.AddSeconds(Math.Clamp(seconds, 0, int.MaxValue));
    }
}
