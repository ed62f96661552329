using System.Net;
using System.Text;

namespace Tarvek.Testing.Http;

/// <summary>What a <see cref="LoopbackHttpServer"/> answers.</summary>
/// <param name="Body">A seekable stream, which the server disposes.</param>
/// <param name="Headers">Whole header lines, such as "ETag: \"1\"".</param>
public sealed record HttpAnswer(HttpStatusCode Status, Stream Body, params string[] Headers)
{
    public static HttpAnswer Ok(byte[] body, params string[] headers) =>
        new(HttpStatusCode.OK, new MemoryStream(body), headers);

    public static HttpAnswer Ok(string body, params string[] headers) => Of(HttpStatusCode.OK, body, headers);

    public static HttpAnswer Of(HttpStatusCode status, string body = "", params string[] headers) =>
        new(status, new MemoryStream(Encoding.UTF8.GetBytes(body)), headers);
}
