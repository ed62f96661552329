/*
 * Carries the bytes and media type of a POST, and can wrap one file as a multipart form, copied
 * whole into memory.
 */
using System.Text;

namespace Tarvek.Engine.Web;

/// <summary>What a POST request carries.</summary>
public sealed record WebBody(byte[] Bytes, string ContentType = WebBody.Binary)
{
    private const string Binary = "application/octet-stream";

    /// <summary>A multipart form whose one field is a file.</summary>
    public static WebBody FileForm(string field, string fileName, ReadOnlySpan<byte> contents)
    {
        // Random, so the contents need no search for a clash with it.
        var boundary = Guid.NewGuid().ToString("N");
        var head =
            $"--{boundary}\r\n"
            + $"Content-Disposition: form-data; name=\"{Escape(field)}\"; filename=\"{Escape(fileName)}\"\r\n"
            + $"Content-Type: {Binary}\r\n\r\n";
        // The leading line break belongs to the delimiter, not to the file.
        var tail = $"\r\n--{boundary}--\r\n";

        return new WebBody(
            [.. Encoding.UTF8.GetBytes(head), .. contents, .. Encoding.UTF8.GetBytes(tail)],
            $"multipart/form-data; boundary={boundary}"
        );
    }

    /// <summary>
    /// A raw quote or line break would end the quoted name or its header early: a"b becomes a%22b.
    /// </summary>
    private static string Escape(string name) => name.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A");
}
